/*
 * Drives the Builder of a whole TestGame through gathering, building and purchase, with restarts
 * in between to see what is kept. Most tests start a construction and feed it through Deliver and
 * Craft, while one writes the saved state by hand before restarting. The campfire is checked as
 * well, since its radius has to survive both a tower upgrade and being turned off.
 */
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Economy.Building;

public sealed class BuilderTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Fetched anew on each use, so after Restart it is the running game's Builder and not one held
    /// from before.
    /// </summary>
    private Builder Builder => game.Get<Builder>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AConstructionGoesOnAfterARestartInEitherState()
    {
        Builder.StartBuilding(Estate("WORK_BENCH_1"));
        // The bench takes 3 wood: 2 now leave one empty space across the restart, and the last log
        // below moves the Builder on to Building.
        Deliver(ItemType.Wood, 2);
        game.Restart();
        Assert.Equal(1, Builder.Receivers[ItemType.Wood].EmptySpace);

        Deliver(ItemType.Wood, 1);
        Builder.Craft(2);
        game.Restart();
        Assert.Equal((BuilderState.Building, 2), (Builder.State, Builder.TimeProgress));

        Builder.Craft(100);
        Builder.Craft(100);
        Assert.True(Estate("WORK_BENCH_1").IsBought);
        Assert.Equal(BuilderState.None, Builder.State);
        game.Run(2);
        Assert.Null(game.World.Scenes.Find<ConstructionArea>());
    }

    [Theory]
    [InlineData("AXE_1", 0, BuilderState.None)]
    [InlineData("GONE_1", 0, BuilderState.None)]
    [InlineData("WORK_BENCH_1", 99, BuilderState.Building)]
    public void ASavedGatheringThatCannotGoOnDoesNotHang(string target, int delivered, BuilderState expected)
    {
        game.Buy("AXE_1");
        game.Run(1);
        var save = game.Get<ISaveLoad>();
        // Puts a gathering in progress straight into the save. AXE_1 is already bought, so the
        // Builder must drop it, while 99 wood is more than the bench needs and must lead on to
        // Building.
        save.Save("BuilderState", BuilderState.Gathering);
        save.Save("BuilderTarget", target);
        save.Save("BuilderItems", new Dictionary<ItemType, int> { [ItemType.Wood] = delivered });
        game.Test.Step();
        game.Restart(killed: true);

        Assert.Equal(expected, Builder.State);
    }

    [Fact]
    public void AGreatTowerIsBoughtDuringItsShow_AndStillWarmsAfterARestart()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1");
        Builder.StartBuildingFromConstructionStep(Estate("FIER_TOWER_2"), 0);
        Builder.Craft(1000);
        // Finishing the work does not buy the tower at once. This check comes before any game time
        // passes; the 5 s that follow let the radius reach 20.
        Assert.False(Estate("FIER_TOWER_2").IsBought);
        game.Run(5);
        Assert.Equal(20, game.Get<Campfire>().Collider.Radius, 0.01);

        game.Restart();
        var fire = game.Get<Campfire>();
        Assert.Equal(20, fire.Collider.Radius, 0.01);
        Assert.Same(fire.Current, fire.InteractPointsProvider.Get()?.Node);
    }

    [Fact]
    public void AnUnlitFireComesBackFromABlizzardAsItWas()
    {
        var fire = game.Get<Campfire>();
        fire.TurnOff(3);
        game.Run(1);
        // Called only 1 s after TurnOff(3), yet the radius must still end at its full setting.
        fire.TurnOn(0.5f);
        game.Run(3);
        Assert.Equal(fire.Settings.ColliderRadius, fire.Collider.Radius);
    }

    private Estate Estate(string key) => game.Get<IEstateFactory>().Get(key);

    private void Deliver(ItemType type, int count)
    {
        // A refused item fails the test here and not at some later, less clear check.
        for (; count > 0; count--)
            Assert.True(Builder.Receivers[type].Put(game.Get<IItemsFactory>().Pop(type)));
    }
}
