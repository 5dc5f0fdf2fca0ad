using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Events.Tutorial;
using Thawstead.Game.Presentation.Cameras;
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
        // The storm that opens the game has the screen until it has blown over.
        game.WatchTheStory("the first launch");
        Take("hud-first-launch", 2);
        game.Buy("FIER_TOWER_4");
        game.Run(14);
        // The rescues that the towers bring would hold the view and put the buttons away.
        game.WatchTheStory("the grown camp", mostSeconds: 600);
        game.Get<CameraService>().SetDefaultCameraLookAt(Vector3.Zero, 0);
        game.Run(2);
        var inventory = game.Get<Inventory>();
        inventory.Add(ItemType.Food, Math.Max(0, 9 - inventory.GetCount(ItemType.Food)));

        game.Buy("BACKPACK_1");
        game.Get<MainScreen>().SetTutor(MainScreen.TutorialType.Upgrade);
        // In the words the tutorial gives it: a grown camp has no goal left whose words it could borrow.
        game.Get<MainScreen>().TutorialLabel = TutorialText.Coloured("tutorial_upgrade");
        Take("hud-pointer", 1);
        game.Get<MainScreen>().SetTutor(MainScreen.TutorialType.None);

        game.Get<UpgradesWindow>().Show();
        Take("hud-upgrades", 1);
        game.Get<UpgradesWindow>().HideForInspectorEvents();

        game.Get<CraftWindow>().TutorialEstate = game.Get<IEstateFactory>().Get("WORK_BENCH_3").Settings;
        game.Get<CraftWindow>().Show();
        Take("hud-craft", 1.5f);
        game.Get<CraftWindow>().HideForInspectorEvents();

        var builder = game.Get<Builder>();
        builder.StartBuilding(game.Get<IEstateFactory>().Get("WORK_BENCH_3"));
        Take("hud-gathering", 20);

        // Looking away from the site brings the construction onto the main screen.
        var camera = game.Get<CameraService>();
        camera.SetDefaultCameraLookAt(builder.GetBuildingPosition() + new Vector3(70, 0, -50), 0.3f);
        Take("hud-current-craft", 2);
        builder.Items!.Values.ToList().ForEach(goal => goal.Count = goal.Goal);
        Take("hud-current-building", 3);
        camera.SetDefaultCameraLookAt(builder.GetBuildingPosition(), 0.3f);
        Take("hud-building", 2);
        builder.Craft(builder.GetBuildingTime());
        game.Run(1);

        var beacon = game.Get<IEstateFactory>().Get("HEATBEACON_2");
        builder.StartBuilding(beacon);
        camera.SetDefaultCameraLookAt(builder.GetBuildingPosition(), 0.1f);
        Take("hud-told-site", 3);
        builder.Items!.Values.ToList().ForEach(goal => goal.Count = goal.Goal);
        builder.Craft(builder.GetBuildingTime());
        Take("hud-told-site-done", 0.4f);

        void Take(string name, float afterSeconds)
        {
            game.Run(afterSeconds);
            photographer.Take(game.World, name);
        }
    }
}
