/*
 * Opens the craft window over a camp with a few estates bought, works it by taps at screen
 * positions, and checks what it lists and where it scrolls. Rows are looked up by the estate they
 * currently show, and only among active ones, so the list has to stand at the right place before a
 * row is used.
 */
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Crafting;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Crafting;

/// <summary>The shipped craft window in a young camp, worked by taps.</summary>
public sealed class CraftWindowTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly CraftWindow window;

    public CraftWindowTests()
    {
        // The purchases get time to settle before the window is shown, and the window a second to
        // open before a test taps it.
        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1", "WOOD_STORAGE_1", "FIER_TOWER_1", "FOOD_STORAGE_1");
        game.Run(3);
        window = game.Get<CraftWindow>();
        window.Show();
        game.Run(1);
    }

    private IEstateFactory Estates => game.Get<IEstateFactory>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void MovingToALockedRowsConditionScrollsThereAndLightsItUp()
    {
        var locked = window.EstatesForShow.Last(estate => !estate.IsBought && !Estates.IsAvailableToCraft(estate));
        // The row is matched by group, since the exact estate named in the condition need not be
        // the one listed for its group.
        var needed = window.EstatesForShow.First(estate =>
            estate.Group == Estates.GetEstateWithSettings(locked.Settings.Conditions[0]).Group
        );
        // Brings the locked row to the top, because a tap lands on the button's screen position.
        window.Scroller.Position = window.Scroller.TopOf(window.EstatePositionInScroller(locked));
        game.Run(0.5f);
        Tap(Row(locked).MoveToButton);

        Assert.Equal(window.Scroller.TopOf(window.EstatePositionInScroller(needed)), window.Scroller.Position, 1);
        Assert.Same(Row(needed).Node, window.Glow.Follow);
    }

    // The first row, one in full view at the top, and one far down the list.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    public void TheTutorialsRowOpensInFullViewBelowTheRowBeforeIt(int index)
    {
        // The window is closed and shown again so that it opens with the tutorial estate already
        // set.
        window.HideForInspectorEvents();
        game.Run(1);
        var estate = window.EstatesForShow[index];
        window.TutorialEstate = estate.Settings;
        window.Show();
        game.Run(1.5f);

        var (scroller, position) = (window.Scroller, window.Scroller.Position);
        // The top of row index + 1 is the bottom of this one. With the row before it also in view,
        // the whole row is visible. Row 0 has none before it, so Max falls back to the row itself.
        Assert.InRange(scroller.TopOf(index + 1), position, position + scroller.ViewHeight);
        Assert.InRange(scroller.TopOf(Math.Max(0, index - 1)), position - 0.5f, position + scroller.ViewHeight);
        // A row that fits the first view without scrolling must leave the list at the very top.
        if (scroller.TopOf(index + 1) <= scroller.ViewHeight)
            Assert.Equal(0, position);
        Assert.True(Row(estate).Tutorial.Active);
    }

    [Fact]
    public void TheFilterListsOnlyWhatCanBeBuiltAndTheRowsSayBuildOrUpgrade()
    {
        Tap(window.FilterToggle.Button);
        Assert.All(window.EstatesForShow, estate => Assert.True(Estates.IsAvailableToCraft(estate)));
        Assert.NotEmpty(window.EstatesForShow);
        foreach (var row in window.Node.FindAll<CraftElement>().Where(row => row.Node.ActiveInTree))
        {
            // A group at level 0 has nothing built yet and reads Craft_build; from level 1 on it
            // is an upgrade and shows the arrow.
            var key = Estates.GetGroupLevel(row.Current.Group) > 0 ? "Craft_upgrade" : "Craft_build";
            Assert.Equal(LocalizationStrings.Instance.GetLocalizedString(key), row.CraftButtonLabel.Text);
            Assert.Equal(key == "Craft_upgrade", row.CraftUpgradeArrow.Active);
        }

        // A second tap lifts the filter, so locked estates must be listed again.
        Tap(window.FilterToggle.Button);
        Assert.Contains(window.EstatesForShow, estate => !Estates.IsAvailableToCraft(estate));
    }

    /// <summary>
    /// Single fails the test when the estate has no active row, or more than one.
    /// </summary>
    private CraftElement Row(Estate estate) =>
        window.Node.FindAll<CraftElement>().Single(row => row.Node.ActiveInTree && row.Current == estate);

    private void Tap(Node node) => Tap(node.Find<Button>()!);

    private void Tap(Button button)
    {
        game.World.Input.Tap(button.ScreenCenter);
        game.Run(1);
    }
}
