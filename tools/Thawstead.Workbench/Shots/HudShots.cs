using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Presentation.Crafting;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Upgrades;

namespace Thawstead.Workbench.Shots;

/// <summary>The main screen and the two lists at their fullest, in a grown camp.</summary>
public sealed class HudShots : IShotScript
{
    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        Take("hud-first-launch", 2);
        game.Buy("FIER_TOWER_4");
        game.Run(14);
        var inventory = game.Get<Inventory>();
        inventory.Add(ItemType.Food, Math.Max(0, 9 - inventory.GetCount(ItemType.Food)));

        game.Buy("BACKPACK_1");
        game.Get<MainScreen>().SetTutor(MainScreen.TutorialType.Upgrade);
        game.Get<MainScreen>().TutorialLabel = game.Get<MainScreen>().GoalCraft.Label.Text;
        Take("hud-pointer", 1);
        game.Get<MainScreen>().SetTutor(MainScreen.TutorialType.None);

        game.Get<UpgradesWindow>().Show();
        Take("hud-upgrades", 1);
        game.Get<UpgradesWindow>().HideForInspectorEvents();

        game.Get<CraftWindow>().TutorialEstate = game.Get<IEstateFactory>().Get("WORK_BENCH_3").Settings;
        game.Get<CraftWindow>().Show();
        Take("hud-craft", 1.5f);
        game.Get<CraftWindow>().HideForInspectorEvents();

        game.Get<Builder>().StartBuilding(game.Get<IEstateFactory>().Get("WORK_BENCH_3"));
        Take("hud-gathering", 20);

        void Take(string name, float afterSeconds)
        {
            game.Run(afterSeconds);
            photographer.Take(game.World, name);
        }
    }
}
