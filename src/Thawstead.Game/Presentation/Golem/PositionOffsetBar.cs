using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Presentation.Golem;

/// <summary>One segment of a bar, filled by sliding its fill in from the left under a mask.</summary>
public sealed class PositionOffsetBar : Component
{
    public required Box FillArea { get; init; }

    public float WidthMultiplier { get; init; } = 1;

    public float Progress { get; private set; }

    public void Set(float progress)
    {
        Progress = progress;
        FillArea.Offset = FillArea.Offset with { X = -(1 - progress) * FillArea.Extent.X * WidthMultiplier };
    }
}
