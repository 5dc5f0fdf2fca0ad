using Thawstead.Engine.Tweens;
using Thawstead.Game.Presentation.Pinning;

namespace Thawstead.Game.Presentation.Emoji;

/// <summary>A bubble that pops up over a hero, stays a second and shrinks away.</summary>
public class SimpleEmoji(ToWorldAttacher worldAttacher) : Component
{
    public Task Show(Node attachTransform, Vector3 offset)
    {
        (worldAttacher.AttachedTransform, worldAttacher.Offset) = (attachTransform, offset);
        return Tween
            .Sequence()
            .Append(Node.ScaleTo(1, 0.7f).Eased(Ease.OutBack))
            .AppendPause(1)
            .Append(Node.ScaleTo(0, 0.6f))
            .For(this)
            .Ended;
    }
}
