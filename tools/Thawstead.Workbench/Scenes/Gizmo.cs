using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>A solid ball on its node, to point out a spot in a scene; it follows the node wherever it goes.</summary>
public sealed class Gizmo : GizmoView
{
    public Color Color { get; init; } = Color.White;

    public float Radius { get; init; } = 1;

    public override void Draw(Gizmos gizmos) => gizmos.Sphere(Node.Position, Radius, Color);
}
