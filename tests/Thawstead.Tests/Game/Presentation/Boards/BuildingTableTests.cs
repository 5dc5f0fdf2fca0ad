/*
 * Checks the countdown text over a building site in two ways: by handing seconds straight to a
 * bare board, and by letting a running game's builder drive the board until construction ends.
 */
using Thawstead.Content.Screens;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Presentation.Boards;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Boards;

/// <summary>The board over a site while its heroes build.</summary>
public sealed class BuildingTableTests
{
    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "00s")]
    [InlineData(5, "05s")]
    [InlineData(59, "59s")]
    [InlineData(60, "01m:00s")]
    [InlineData(75, "01m:15s")]
    [InlineData(6000, "100m:00s")]
    public void TheTimeLeftIsWrittenInMinutesAndSeconds(int seconds, string text)
    {
        using var test = new TestWorld();
        var board = SiteBoards.Building([]).Get<BuildingTable>()!;

        // A first text is written so that the -1 case proves the board clears it, not merely that
        // it starts empty.
        board.SetRemainingTime(59);
        board.SetRemainingTime(seconds);

        Assert.Equal(text, board.Time.Text);
    }

    [Fact]
    public void TheBuilderCountsTheTimeDownOnTheBoard()
    {
        using var game = new TestGame();
        game.Buy("BACKPACK_1");
        game.Run(8);
        var builder = game.Get<Builder>();
        builder.StartBuilding(game.Get<IEstateFactory>().Get("FOOD_STORAGE_1"));
        // Filling each count up to its goal leaves nothing to gather, so the build can go on to
        // its timed part.
        builder.Items!.Values.ToList().ForEach(goal => goal.Count = goal.Goal);
        var board = game.Get<BuildingTable>();

        var shown = new List<string>();
        game.RunUntil(
            () =>
            {
                // Keeps each distinct text once. The empty text means no time is shown and would
                // fail the two-digit pattern below.
                if (board.Time.Text is not "" and var text && !shown.Contains(text))
                    shown.Add(text);
                return builder.State == BuilderState.None;
            },
            mostSeconds: 60
        );

        Assert.Contains("05s", shown);
        Assert.All(shown, text => Assert.Matches("^[0-9]{2}s$", text));
    }
}
