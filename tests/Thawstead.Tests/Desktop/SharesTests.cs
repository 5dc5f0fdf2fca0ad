using Thawstead.Desktop.Rendering;

namespace Thawstead.Tests.Desktop;

/// <summary>Draws dealt out among the contexts: each exactly once, and the loads nearly even.</summary>
public sealed class SharesTests
{
    public static TheoryData<long[], long, double, int> Cases =>
        new()
        {
            { [900, 700, 400, 300, 200, 100, 50], 0, 1, 2 },
            { [900, 700, 400, 300, 200, 100, 50], 1500, 1, 2 },
            { [5000, 10, 10, 10], 0, 1, 3 },
            { [300, 300, 300, 300, 300, 300], 0, 0.6, 3 },
            { [], 400, 0.6, 3 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void GivesEachDrawToTheLightestShare(long[] costs, long own, double ownWeight, int drawers)
    {
        var (loads, takers) = (new long[drawers], new int[costs.Length]);

        Shares.Deal(costs, own, ownWeight, loads, takers);

        var dealt = new long[drawers + 1];
        dealt[0] = own;
        for (var draw = 0; draw < costs.Length; draw++)
        {
            Assert.InRange(takers[draw], -1, drawers - 1);
            dealt[takers[draw] + 1] += costs[draw];
        }
        Assert.Equal(dealt[1..], loads);
        Assert.Equal(costs.Sum() + own, dealt.Sum());
        // The lightest share, counted as the dealer does, is never more than one draw lighter than the heaviest.
        var counted = dealt.Select((load, index) => index == 0 ? load * ownWeight : load).ToArray();
        Assert.True(counted.Max() - counted.Min() <= Math.Max(costs.DefaultIfEmpty(0).Max(), own));
    }

    [Fact]
    public void LeavesTheWindowWhatItAlreadyHasWhenThatIsTheLargest()
    {
        var takers = new int[3];

        Shares.Deal([100, 100, 100], 10_000, 1, new long[2], takers);

        Assert.Equal([0, 1, 0], takers);
    }
}
