using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Presentation.Crafting;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Upgrades;

namespace Thawstead.Workbench.Shots;

/// <summary>Each of the tutorial's pointers, in the order a new player meets them, and the goal that takes over.</summary>
public sealed class TutorialShots : IShotScript
{
    private const float StoryGlance = 0.25f;
    private const float MostStorySeconds = 120;

    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        var screen = game.Get<MainScreen>();
        Take("tutorial-build", 3);
        game.Get<CraftWindow>().Show();
        Take("tutorial-craft-row", 1.5f);
        game.Get<CraftWindow>().HideForInspectorEvents();

        game.Buy("AXE_1");
        Take("tutorial-speed-booster", 2);
        screen.SpeedUp.OnClick();

        game.Buy("FOOD_STORAGE_1");
        var inventory = game.Get<Inventory>();
        inventory.Take(ItemType.Food, inventory.GetCount(ItemType.Food));
        Take("tutorial-larder", 2);
        inventory.Add(ItemType.Food, 7);
        Take("tutorial-upgrade", 1);
        game.Get<UpgradesWindow>().Show();
        Take("tutorial-upgrade-row", 1.5f);
        game.Get<UpgradesWindow>().HideForInspectorEvents();
        game.Get<IHeroGradesService>().Upgrade(HeroUpgrade.MovementSpeed);

        game.Buy("PICKAXE_1");
        Take("tutorial-helper-booster", 2);
        screen.AddHero.OnClick();
        game.Buy("STONE_STORAGE_1");
        // Once the achievement that the tutorial's end lets through has rolled away again.
        Take("tutorial-goal", 7);

        // A scene puts the pointers away while it plays, so each picture waits for the story to catch up first.
        void Take(string name, float afterSeconds)
        {
            var story = game.Get<CutsceneLauncher>();
            for (var seconds = 0f; story.IsBehind; seconds += StoryGlance)
            {
                if (seconds > MostStorySeconds)
                    throw new InvalidOperationException($"The story is still playing at {name}.");
                game.Run(StoryGlance);
            }
            game.Run(afterSeconds);
            photographer.Take(game.World, name);
        }
    }
}
