namespace Thawstead.Tests.Support;

/// <summary>What a piece of work hands out to the garbage collector.</summary>
public static class Allocations
{
    /// <summary>The runtime itself allocates now and then on a busy machine; work that allocates does so every time.</summary>
    public static long LeastOfThree(Action work)
    {
        var least = long.MaxValue;
        for (var attempt = 0; attempt < 3 && least > 0; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
