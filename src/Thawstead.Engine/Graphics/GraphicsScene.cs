namespace Thawstead.Engine.Graphics;

/// <summary>Everything that a renderer needs to draw the world, as plain data.</summary>
public sealed class GraphicsScene
{
    public Camera? MainCamera { get; internal set; }

    public Roster<MeshView> Views { get; } = new();
}
