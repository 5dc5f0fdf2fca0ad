/*
 * Restarts a TestGame with a chosen time away and compares the inventory and the reward window
 * with what that time should earn. Each test first buys storages and runs the game, then restarts
 * and runs again, so that the reward is handed out before anything is read. The window and the
 * inventory are fetched anew after the restart.
 */
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.OfflineReward;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Presentation.Rewards;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Economy.OfflineReward;

/// <summary>What the camp makes while the game is away, after a restart.</summary>
public sealed class OfflineRewardTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Resolved at each use, so after a restart it gives the inventory of the new launch.
    /// </summary>
    private Inventory Inventory => game.Get<Inventory>();

    [Theory]
    [InlineData(3600, true)]
    [InlineData(185, true)]
    [InlineData(175, false)]
    [InlineData(-3600, false)]
    public void ARestartAfterLongerThanThreeMinutesFillsTheStoragesAndSaysSo_AndAClockSetBackGivesNothing(
        int secondsAway,
        bool rewarded
    )
    {
        // The cases of 185 and 175 seconds lie on either side of the 180 second limit. A negative
        // time stands for a clock set back and must earn nothing, without logging a failure.
        game.Buy("WOOD_STORAGE_1", "FOOD_STORAGE_1");
        game.Run(2);
        var wood = Inventory.GetCount(ItemType.Wood);

        game.Restart(away: TimeSpan.FromSeconds(secondsAway));
        game.Run(2);

        Assert.Equal(rewarded, game.Get<OfflineRewardWindow>().IsShown);
        Assert.Equal(rewarded, Inventory.GetCount(ItemType.Wood) > wood);
        Assert.Empty(game.Test.TakeFailures());
    }

    [Fact]
    public void TheTypesShareTheTimeInTurn_AndAStorageFullerThanItsRoomTakesNone()
    {
        game.Buy("WOOD_STORAGE_1", "FOOD_STORAGE_1", "STONE_STORAGE_1");
        game.Run(2);
        var settings = game.Get<OfflineRewardSettings>();
        Assert.Equal([ItemType.Wood, ItemType.Food, ItemType.Rocks, ItemType.Iron], settings.Priority);
        // Adds just enough to end 5 above the capacity: with 20 of 30 in store it would add 15.
        // Wood comes first in the priority, so it would use up the time if it were not skipped.
        Inventory.Add(
            ItemType.Wood,
            Inventory.GetStorageCapacity(ItemType.Wood) + 5 - Inventory.GetCount(ItemType.Wood)
        );
        Inventory.Take(ItemType.Food, Inventory.GetCount(ItemType.Food));
        Inventory.Take(ItemType.Rocks, Inventory.GetCount(ItemType.Rocks));
        game.Run(2);
        // Were there room for 30 food at 10 s and 30 rocks at 20 s, the time would be 300 + 560 +
        // 10 = 870 s, which pays for 30 food and 28 rocks. The spare half rock keeps small timing
        // differences from changing the count.
        var (food, rocks) = (Inventory.GetStorageCapacity(ItemType.Food), Inventory.GetStorageCapacity(ItemType.Rocks));
        var seconds = settings.ResourceEarnTimeInSeconds;
        // Enough for the larder, and for all but two of the rocks.
        var away = food * seconds[ItemType.Food] + (rocks - 2) * seconds[ItemType.Rocks] + seconds[ItemType.Rocks] / 2;

        game.Restart(away: TimeSpan.FromSeconds(away + 1));
        game.Run(1.5f);

        var window = game.Get<OfflineRewardWindow>();
        Assert.Equal(
            (false, "0", food.ToString(), (rocks - 2).ToString()),
            (
                window.ResourcesViews[ItemType.Wood].Parent.Active,
                window.ResourcesViews[ItemType.Wood].Text.Text,
                window.ResourcesViews[ItemType.Food].Text.Text,
                window.ResourcesViews[ItemType.Rocks].Text.Text
            )
        );
        // The surplus of 5 survives the restart: the reward neither adds to an overfull storage
        // nor trims it.
        Assert.Equal(Inventory.GetStorageCapacity(ItemType.Wood) + 5, Inventory.GetCount(ItemType.Wood));
        Assert.Equal(food, Inventory.GetCount(ItemType.Food));
    }
}
