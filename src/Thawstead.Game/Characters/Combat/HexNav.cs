using System.Diagnostics.CodeAnalysis;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Physics;

namespace Thawstead.Game.Characters.Combat;

/// <summary>The flat-topped hexagons on which battles place their fighters; a cell is made when first asked for.</summary>
public sealed class HexNav(float cellRadius = 1) : GizmoView
{
    private const float Root3 = 1.7320508f;
    private const int Corners = 6;

    private readonly Dictionary<Cube, NavCell> cells = [];

    public float SpacingX => 1.5f * cellRadius;

    public float SpacingZ => Root3 / 2 * cellRadius;

    /// <summary>The mask that the developer's view shows in blue.</summary>
    public int BlueMask { get; init; } = NavCell.Free;

    /// <summary>The mask that the developer's view shows in magenta.</summary>
    public int MagentaMask { get; init; } = NavCell.Taken;

    public NavCell GetCell(Vector3 worldPosition) => GetCellInCubeSpace(CubeAt(worldPosition));

    public NavCell GetCellInCubeSpace(Cube cube)
    {
        if (!cells.TryGetValue(cube, out var cell))
            cells[cube] = cell = new(NavCell.Free, new(cube.Q * SpacingX, 0, -(cube.Q + 2 * cube.S) * SpacingZ));
        return cell;
    }

    /// <summary>Marks the cells around a point that are not blocked, and returns them.</summary>
    public List<Cube> LockArea(Vector3 worldPosition, float radius, int areaMask)
    {
        List<Cube> locked = [.. CubeAt(worldPosition).Within((int)MathF.Ceiling(radius / cellRadius))];
        locked.RemoveAll(cube => GetCellInCubeSpace(cube).AreaMask == NavCell.Blocked);
        foreach (var cube in locked)
            cells[cube].SetMask(areaMask);
        return locked;
    }

    public void UnlockCells(IEnumerable<Cube> cubes)
    {
        foreach (var cube in cubes)
        {
            if (cells.GetValueOrDefault(cube) is { AreaMask: not NavCell.Blocked } cell)
                cell.SetMask(NavCell.Free);
        }
    }

    /// <summary>Looks ring by ring, and takes the nearest cell of the first ring that has one.</summary>
    public bool TryFindNearestWithMask(
        Vector3 worldPosition,
        int areaMask,
        float maxDistance,
        [NotNullWhen(true)] out NavCell? navCell
    )
    {
        navCell = null;
        var center = CubeAt(worldPosition);
        var nearest = float.MaxValue;
        for (var ring = 0; navCell is null && ring <= (int)(maxDistance / cellRadius); ring++)
        for (var index = 0; index < Cube.RingLength(ring); index++)
        {
            var cell = GetCellInCubeSpace(center.OnRing(ring, index));
            var distance = Vector3.Distance(worldPosition, cell.WorldPosition);
            if (cell.AreaMask == areaMask && distance < nearest)
                (navCell, nearest) = (cell, distance);
        }
        return navCell is not null;
    }

    /// <summary>Marks the cells around a point, the blocked ones too.</summary>
    public void SetArea(Vector3 worldPosition, float radius, int areaMask)
    {
        foreach (var cube in CubeAt(worldPosition).Within((int)(radius / cellRadius)))
            GetCellInCubeSpace(cube).SetMask(areaMask);
    }

    public void UpdateArea(Vector3 worldPosition, float radius) => SetArea(worldPosition, radius, NavCell.Free);

    /// <summary>Blocks the cells under a round obstacle, or under a box's two long sides and its diagonals.</summary>
    public void UpdateByNavMeshObstacle(Collider obstacle)
    {
        if (obstacle is not BoxCollider { Size: var size, Node: var node })
        {
            SetArea(obstacle.Solid.Center, obstacle.Solid.Radius, NavCell.Blocked);
            return;
        }

        Vector3 Corner(int index) =>
            node.Position + node.Rotation.Apply(size * new Vector3(index % 2 - 0.5f, 0, 0.5f - index / 2));
        for (var index = 0; index < 4; index++)
        {
            var (point, end) = (Corner(index), Corner((index + 1) % 4));
            do GetCell(point).SetMask(NavCell.Blocked);
            while ((point = point.MoveTowards(end, cellRadius)) != end);
        }
    }

    public override void Draw(Gizmos gizmos)
    {
        Span<Vector3> corners = stackalloc Vector3[Corners];
        foreach (var cell in cells.Values)
        {
            for (var index = 0; index < Corners; index++)
            {
                var (sine, cosine) = MathF.SinCos(index * MathF.Tau / Corners);
                corners[index] = cell.WorldPosition + new Vector3(cosine, 0, sine) * cellRadius;
            }
            gizmos.Outline(corners, ColorOf(cell.AreaMask));
        }
    }

    private Color ColorOf(int mask) =>
        mask == BlueMask ? new Color(0, 0, 1)
        : mask == MagentaMask ? new Color(1, 0, 1)
        : mask == NavCell.Blocked ? Color.Black
        : new Color(0.5f, 0.5f, 0.5f);

    private Cube CubeAt(Vector3 point) =>
        Cube.Nearest(2f / 3 * point.X / cellRadius, (point.Z / Root3 - point.X / 3) / cellRadius);
}
