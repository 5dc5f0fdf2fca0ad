/*
 * Checks the cheats panel in a full test game: that it hides itself without a development launch,
 * and that its storages editor writes typed numbers into the wood storage. The editor is used as a
 * player would: open it, change a row's two texts, then apply.
 */
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Services.Developer;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Services.Developer;

public sealed class CheatsUITests
{
    [Fact]
    public void WithoutCheatsThePanelPutsItselfAwayEveryTimeItIsShown()
    {
        using var game = new TestGame();
        var panel = game.World.Scenes.Find<CheatsUI>(includeInactive: true)!;
        Assert.False(panel.Node.ActiveInTree);
        panel.Node.Active = true;
        game.Run(0.05f);
        Assert.False(panel.Node.Active);
    }

    /// <summary>
    /// The fields are judged one by one: "many" leaves the count at 8 while the 30 beside it is
    /// applied. Empty, negative and huge entries keep the old 8 or 15.
    /// </summary>
    [Theory]
    [InlineData("3", "25", 3, 25)]
    [InlineData("20", "12", 20, 12)]
    [InlineData("many", "30", 8, 30)]
    [InlineData("5", "", 5, 15)]
    [InlineData("-4", "-1", 8, 15)]
    [InlineData("2000000000", "99999999", 8, 15)]
    public void TheStoragesEditorAppliesEachFieldThatHoldsASaneNumber(
        string count,
        string capacity,
        int expectedCount,
        int expectedCapacity
    )
    {
        using var game = new TestGame(launch: new() { IsDevelopment = true });
        game.Buy("FIER_TOWER_0", "WOOD_STORAGE_1");
        var wood = game.Get<IStoragesFactory>().Storages[ItemType.Wood];
        game.Get<Inventory>().Add(ItemType.Wood, 8);
        game.Run(0.1f);
        Assert.Equal((8, 15), (wood.Count, wood.Capacity));
        var changes = 0;
        wood.Changed += _ => changes++;

        var panel = game.World.Scenes.Find<CheatsUI>()!;
        panel.OpenResources();
        var row = panel.RecourcesViews.Single(view => view.Type == ItemType.Wood);
        Assert.Equal(("8", "15"), (row.Current.Text, row.Total.Text));
        (row.Current.Text, row.Total.Text) = (count, capacity);
        panel.SetResources();
        game.Run(0.1f);

        Assert.Equal((expectedCount, expectedCapacity), (wood.Count, wood.Capacity));
        // Changed must be raised exactly when a number differs from the starting 8 and 15, so the
        // two rows with both fields refused must raise nothing.
        Assert.Equal(expectedCapacity != 15 || expectedCount != 8, changes > 0);
    }
}
