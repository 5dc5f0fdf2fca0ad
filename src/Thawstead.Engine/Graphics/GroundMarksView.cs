namespace Thawstead.Engine.Graphics;

/// <summary>Paints the world's floor with marks while it is enabled.</summary>
public sealed class GroundMarksView(GroundMarks marks) : Component
{
    protected override void OnEnable() => World.Graphics.GroundMarks = marks;

    protected override void OnDisable() => World.Graphics.GroundMarks = null;
}
