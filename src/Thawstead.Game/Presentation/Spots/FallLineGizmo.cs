using Thawstead.Engine.Graphics;

namespace Thawstead.Game.Presentation.Spots;

/// <summary>Shows developers which way a tree will fall.</summary>
internal sealed class FallLineGizmo : GizmoView
{
    public override void Draw(Gizmos gizmos)
    {
        var foot = Node.Position with { Y = 0.2f };
        gizmos.Line(foot, foot + Vectors.FromYaw(Node.Euler.Y) * 5, new Color(1, 0, 0));
    }
}
