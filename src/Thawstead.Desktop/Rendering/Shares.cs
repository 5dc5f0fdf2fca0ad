namespace Thawstead.Desktop.Rendering;

/// <summary>Deals draws out among drawers so that each has about as many corners to set up.</summary>
internal static class Shares
{
    /// <summary>Which drawer takes each draw, -1 for the window's own context and 0 onwards for the others.</summary>
    /// <param name="costs">Each draw's corners times its copies, largest first.</param>
    /// <param name="own">What the window's context draws anyway.</param>
    /// <param name="ownWeight">
    /// How much the window's work counts against it. The others' shares are drawn one after another once the sun's
    /// depth is done, so the window's context, which draws its own after them, can take more in the meantime.
    /// </param>
    public static void Deal(ReadOnlySpan<long> costs, long own, double ownWeight, Span<long> loads, Span<int> takers)
    {
        loads.Clear();
        for (var draw = 0; draw < costs.Length; draw++)
        {
            var taker = -1;
            for (var drawer = 0; drawer < loads.Length; drawer++)
            {
                if (loads[drawer] < (taker < 0 ? own * ownWeight : loads[taker]))
                    taker = drawer;
            }
            takers[draw] = taker;
            if (taker < 0)
                own += costs[draw];
            else
                loads[taker] += costs[draw];
        }
    }
}
