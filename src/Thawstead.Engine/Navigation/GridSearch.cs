namespace Thawstead.Engine.Navigation;

/// <summary>A* over the grid's cells. It keeps its tables from one search to the next, so that none allocates.</summary>
internal sealed class GridSearch(NavigationGrid grid)
{
    private const float Diagonal = 1.4142135f;

    // Overrating what is left opens far fewer cells, and smoothing hides the slightly longer way.
    private const float Greed = 1.15f;

    private readonly Visit[] visits = new Visit[grid.Open.Length];
    private readonly PriorityQueue<int, float> frontier = new();
    private int search;
    private int goal;

    /// <summary>Answers the goal, or the cell nearest to it when it is cut off.</summary>
    public int Run(int start, int goalCell)
    {
        search++;
        goal = goalCell;
        frontier.Clear();
        Offer(start, start, 0);

        var nearest = start;
        while (nearest != goal && frontier.TryDequeue(out var cell, out _))
        {
            if (visits[cell].IsClosed)
                continue;
            visits[cell].IsClosed = true;
            if (Estimate(cell) < Estimate(nearest))
                nearest = cell;
            Expand(cell);
        }
        return nearest;
    }

    /// <summary>Adds the cells where the last search's way to a cell begins, turns and ends.</summary>
    public void Trace(int end, List<Vector3> corners)
    {
        var first = corners.Count;
        var heading = int.MaxValue;
        for (var cell = end; heading != 0; cell += heading)
        {
            if (visits[cell].From - cell != heading)
                corners.Add(grid.CenterOf(cell));
            heading = visits[cell].From - cell;
        }
        corners.Reverse(first, corners.Count - first);
    }

    private void Expand(int cell)
    {
        var cost = visits[cell].Cost;
        var open = grid.Open;
        for (var side = -1; side <= 1; side += 2)
        {
            Offer(cell + side, cell, cost + 1);
            Offer(cell + side * grid.Width, cell, cost + 1);
            for (var ahead = -grid.Width; ahead <= grid.Width; ahead += 2 * grid.Width)
            {
                // Nobody cuts an obstacle's corner.
                if (open[cell + side] && open[cell + ahead])
                    Offer(cell + side + ahead, cell, cost + Diagonal);
            }
        }
    }

    private void Offer(int cell, int from, float cost)
    {
        ref var visit = ref visits[cell];
        if (!grid.Open[cell] || (visit.Search == search && (visit.IsClosed || visit.Cost <= cost)))
            return;
        visit = new Visit(search, from, cost, IsClosed: false);
        frontier.Enqueue(cell, cost + Greed * Estimate(cell));
    }

    private float Estimate(int cell)
    {
        var columns = Math.Abs(cell % grid.Width - goal % grid.Width);
        var rows = Math.Abs(cell / grid.Width - goal / grid.Width);
        return Math.Max(columns, rows) + (Diagonal - 1) * Math.Min(columns, rows);
    }

    private record struct Visit(int Search, int From, float Cost, bool IsClosed);
}
