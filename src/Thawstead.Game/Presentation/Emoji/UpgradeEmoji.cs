using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Game.Presentation.Pinning;

namespace Thawstead.Game.Presentation.Emoji;

/// <summary>A bubble that shows the tool or the skill that a hero has gained.</summary>
public sealed class UpgradeEmoji(ToWorldAttacher worldAttacher, Image icon) : SimpleEmoji(worldAttacher)
{
    public Task Show(Node attachTransform, Vector3 offset, Picture? sprite)
    {
        icon.Picture = sprite;
        return Show(attachTransform, offset);
    }
}
