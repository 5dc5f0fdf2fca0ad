/*
 * Outlines a pile's box from its view's size and node, read afresh on each draw so that resizing
 * shows at once.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Game.Economy.Items;

/// <summary>Outlines the box of a pile for developers.</summary>
public sealed class PileBoxGizmo(SquarePileView view) : GizmoView
{
    private static readonly Color Cyan = Color.Hex(0x00FFFF);

    public override void Draw(Gizmos gizmos)
    {
        var (node, size) = (view.Node, view.Size);
        // The corners go round the floor in turn, so that each edge joins neighbours; another
        // order would draw diagonals.
        Vector3[] floor = [Vector3.Zero, new(size.X, 0, 0), new(size.X, 0, size.Z), new(0, 0, size.Z)];
        var rise = Vector3.UnitY * size.Y;
        gizmos.Outline([.. floor.Select(node.ToWorld)], Cyan);
        gizmos.Outline([.. floor.Select(corner => node.ToWorld(corner + rise))], Cyan);
        foreach (var corner in floor)
            gizmos.Line(node.ToWorld(corner), node.ToWorld(corner + rise), Cyan);
    }
}
