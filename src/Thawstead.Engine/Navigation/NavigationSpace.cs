using System.Diagnostics.CodeAnalysis;
using Thawstead.Engine.Physics;

namespace Thawstead.Engine.Navigation;

/// <summary>Answers where one can walk, and by which way. The ground is level, at height 0.</summary>
public sealed class NavigationSpace(PhysicsSpace physics)
{
    /// <summary>Colliders of this layer block the way, unless they are triggers.</summary>
    public const string ObstacleLayer = "Obstacle";

    /// <summary>How far walkable ground keeps from an obstacle.</summary>
    public const float Clearance = 0.4f;

    private const float WalkerHeight = 3;

    // How far from its ends a path may begin and stop, when they lie inside an obstacle or off the ground.
    private const float PathReach = 20;

    private readonly Queue<GridUpdate> updates = new();
    private readonly List<Collider> obstacles = [];
    private NavigationGrid? grid;
    private GridSearch? search;

    /// <summary>Whether there is any ground yet.</summary>
    [MemberNotNullWhen(true, nameof(grid), nameof(search))]
    public bool IsActive => grid is not null;

    /// <summary>Changes whenever obstacles may have.</summary>
    internal int Version { get; private set; }

    internal Roster<PathFollower> Followers { get; } = new();

    /// <summary>Lays a round ground about the origin, in place of any other.</summary>
    public void Lay(float radius)
    {
        grid = new NavigationGrid(radius);
        search = new GridSearch(grid);
        Update(new GridUpdate(Bounds.Around(default, new Vector3(2 * radius))));
    }

    /// <summary>Carried out before the next question is answered, when the colliders have settled.</summary>
    public void Update(GridUpdate update)
    {
        if (!IsActive)
            return;
        updates.Enqueue(update);
        if (update.Tag is null)
            Version++;
    }

    /// <summary>The area tag of the ground at a point; none where one cannot walk.</summary>
    public int? TagAt(Vector3 point) => IsWalkable(point) ? grid!.Tags[grid.CellAt(point)] : null;

    public bool IsWalkable(Vector3 point) => Settle() && grid.Open[grid.CellAt(point)];

    /// <summary>Whether one can walk straight from one point to the other.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => Settle() && grid.IsClear(from, to);

    /// <summary>The ground under the point when that is walkable, else the nearest that is, if any lies within reach.</summary>
    public Vector3? NearestWalkable(Vector3 point, float reach = float.MaxValue) =>
        IsWalkable(point) ? point with { Y = 0 }
        : grid?.NearestOpen(point, reach) is { } cell ? grid.CenterOf(cell)
        : null;

    /// <summary>Replaces the list's contents with the corners of a path, of which the first is its walkable start.</summary>
    public PathOutcome FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (
            !Settle()
            || NearestWalkable(from, PathReach) is not { } start
            || NearestWalkable(to, PathReach) is not { } end
        )
            return PathOutcome.None;

        corners.Add(start);
        if (!grid.IsClear(start, end))
        {
            var goal = grid.CellAt(end);
            var reached = search.Run(grid.CellAt(start), goal);
            search.Trace(reached, corners);
            if (reached != goal)
            {
                Smooth(grid, corners);
                return PathOutcome.Partial;
            }
        }
        corners.Add(end);
        Smooth(grid, corners);
        return PathOutcome.Complete;
    }

    /// <summary>Pulls the path taut: a corner goes when the one kept before it sees the one after it.</summary>
    private static void Smooth(NavigationGrid grid, List<Vector3> corners)
    {
        var kept = 1;
        for (var index = 1; index < corners.Count; index++)
        {
            if (index == corners.Count - 1 || !grid.IsClear(corners[kept - 1], corners[index + 1]))
                corners[kept++] = corners[index];
        }
        corners.RemoveRange(kept, corners.Count - kept);
    }

    [MemberNotNullWhen(true, nameof(grid), nameof(search))]
    private bool Settle()
    {
        if (!IsActive)
            return false;
        while (updates.TryDequeue(out var update))
        {
            if (update.Tag is { } tag)
                Paint(grid, update, (byte)tag);
            else
                Survey(grid, update.Bounds.Grown(Clearance));
        }
        return true;
    }

    private static void Paint(NavigationGrid grid, GridUpdate update, byte tag)
    {
        foreach (var cell in grid.CellsIn(update.Bounds))
        {
            if (grid.Tags[cell] != tag && update.Covers(grid.CenterOf(cell)))
                grid.Tags[cell] = tag;
        }
    }

    private void Survey(NavigationGrid grid, Bounds area)
    {
        foreach (var cell in grid.CellsIn(area))
            grid.Open[cell] = grid.IsOnGround(cell);

        var around = area.Grown(Clearance + NavigationGrid.CellSize);
        var room = new Bounds(around.Min with { Y = 0 }, around.Max with { Y = WalkerHeight });
        physics.Overlap(Solid.Box(room), obstacles, ObstacleLayer);
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.IsTrigger)
                Close(grid, obstacle.Solid, area.Grown(NavigationGrid.CellSize));
        }
    }

    private static void Close(NavigationGrid grid, Solid solid, Bounds area)
    {
        var bounds = solid.Bounds.Grown(Clearance);
        var height = Math.Clamp(solid.Center.Y, 0, WalkerHeight);
        foreach (var cell in grid.CellsIn(bounds))
        {
            var point = grid.CenterOf(cell) with { Y = height };
            if (
                area.Contains(point with { Y = area.Min.Y })
                && Vector3.Distance(point, solid.ClosestPoint(point)) < Clearance
            )
                grid.Open[cell] = false;
        }
    }
}
