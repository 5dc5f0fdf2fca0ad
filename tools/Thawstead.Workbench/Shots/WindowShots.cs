using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.OfflineReward;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Events.Animals;
using Thawstead.Game.Presentation.Animals;
using Thawstead.Game.Presentation.Rewards;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Workbench.Shots;

/// <summary>Every window of the game, over a young camp, filled as the game fills it before it shows it.</summary>
public sealed class WindowShots : IShotScript
{
    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        game.Buy("FIER_TOWER_1");
        // The welcome back tells of what the storages took in, and there are none before these.
        game.Buy("WOOD_STORAGE_1");
        game.Buy("FOOD_STORAGE_1");
        game.WatchTheStory("the windows' pictures");
        game.Run(12);
        foreach (
            var window in game.World.Scenes.FindAll<Window>(includeInactive: true).Where(window => !window.IsShown)
        )
        {
            window.Show();
            Fill(game, window);
            game.Run(1.5f);
            photographer.Take(game.World, $"window-{window.GetType().Name}");
            window.Hide().Forget();
            game.Run(1);
        }
    }

    private static void Fill(StagedGame game, Window window)
    {
        switch (window)
        {
            case UnfreezeAnimalWindow unfreeze:
                // The first animal thaws after the fewest ads.
                var goals = game.Get<GemAnimals>()
                    .SpawnedAnimals.Keys.Select(spawner => spawner.Settings!.Trigger.Goal);
                unfreeze.Set(goals.Min());
                break;
            case OfflineRewardWindow welcome:
                // What the camp made is in the storages by the time the window tells of it.
                var earned = Earned(game);
                foreach (var (type, amount) in earned)
                    game.Get<Inventory>().Add(type, amount);
                welcome.SetReward(earned);
                welcome.SetAirdropReward(game.Get<AirdropService>().GetOfflineReward());
                break;
        }
    }

    /// <summary>A long time away fills every storage to the brim.</summary>
    private static Dictionary<ItemType, int> Earned(StagedGame game)
    {
        var inventory = game.Get<Inventory>();
        return game.Get<OfflineRewardSettings>()
            .Priority.ToDictionary(
                type => type,
                type => Math.Max(0, inventory.GetStorageCapacity(type) - inventory.GetCount(type))
            );
    }
}
