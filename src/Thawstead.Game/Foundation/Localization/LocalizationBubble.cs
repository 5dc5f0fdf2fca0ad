using Thawstead.Engine.Ui.Text;

namespace Thawstead.Game.Foundation.Localization;

/// <summary>Where on a surface a <see cref="LocalizedMaterial"/> paints its text, and in what letters.</summary>
public sealed class LocalizationBubble(WorldText label) : Component
{
    public WorldText Label => label;
}
