using Thawstead.Engine.Graphics;
using Thawstead.Game.Characters.Combat;

namespace Thawstead.Workbench.Scenes;

/// <summary>Marks the battle grid's nearest free cell to a point that may wander.</summary>
public sealed class HexNavTest(HexNav hexNav, Node point) : GizmoView
{
    public override void Draw(Gizmos gizmos)
    {
        if (hexNav.TryFindNearestWithMask(point.Position, 1, 3, out var cell))
            gizmos.Sphere(cell.WorldPosition, 0.35f, new Color(0, 1, 0));
        gizmos.WireSphere(point.Position, 0.2f, Color.White);
    }
}
