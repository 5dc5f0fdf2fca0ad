/*
 * Creates single tutorial steps in the shipped game and checks what they show on the main screen
 * and when they count as completed. The constructor puts the game's own tutorial out of the way
 * first, so the pointer and its words answer only to the step under test. Each test gets its step
 * from the container, calls Run and Stop itself in place of a runner, and acts on the game in
 * between by buying, building, upgrading or tapping. The results are read from the MainScreen and
 * the CraftWindow, which belong to the same TestGame.
 */
using Thawstead.Content.Screens;
using Thawstead.Content.Settings;
using Thawstead.Engine.Composition;
using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Events.Tutorial;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Crafting;
using Thawstead.Game.Presentation.Hud;
using static Thawstead.Game.Presentation.Hud.MainScreen;

namespace Thawstead.Tests.Game.Events.Tutorial;

/// <summary>The steps on their own, in the shipped game with its tutorial already behind it.</summary>
public sealed class TutorialStepTests : IDisposable
{
    private readonly TestGame game = new();

    public TutorialStepTests()
    {
        // Has to come before a test creates its step, or the shipped tutorial could hold the same
        // pointer.
        game.SkipTutorial();
        game.Run(1);
    }

    private MainScreen Screen => game.Get<MainScreen>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABuildingStepPointsUntilItsOwnConstructionStartsAndEndsWhenItIsBought()
    {
        var step = Builder(ShippedEstates.Workbench1);
        game.Buy("FIER_TOWER_0");
        step.Run();
        Assert.Equal(TutorialType.Estate, Screen.CurrentTutor);
        Assert.Equal(ShippedEstates.Workbench1, game.Get<CraftWindow>().TutorialEstate);
        Assert.Contains("<color=#62CAF6>", Screen.Pointers[TutorialType.Estate].Node.Find<Label>()!.Text);

        // Starting the construction is enough to take the pointer and the marked estate away, but
        // the step is completed only by the purchase further down.
        game.Get<Builder>().StartBuilding(game.Get<IEstateFactory>().Get("WORK_BENCH_1"));
        Assert.Equal(TutorialType.None, Screen.CurrentTutor);
        Assert.Null(game.Get<CraftWindow>().TutorialEstate);
        Assert.False(step.IsCompleted);

        game.Buy("WORK_BENCH_1");
        Assert.True(step.IsCompleted);
        // The pointer is already gone by now, and stopping must not bring it back.
        step.Stop();
        Assert.Equal(TutorialType.None, Screen.CurrentTutor);
    }

    [Fact]
    public void AConstructionBegunAheadOfItsStepLeavesTheStepQuiet()
    {
        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1", "WOOD_STORAGE_1", "FIER_TOWER_1");
        // The construction is under way before the step runs, so Run finds nothing left to point
        // at.
        game.Get<Builder>().StartBuilding(game.Get<IEstateFactory>().Get("FOOD_STORAGE_1"));
        var late = Builder(ShippedEstates.FoodStorage1);
        late.Run();
        Assert.Equal(TutorialType.None, Screen.CurrentTutor);
        Assert.Null(game.Get<CraftWindow>().TutorialEstate);
    }

    [Fact]
    public void ALanguageChangeRewritesTheWordsAndAStoppedStepNoLonger()
    {
        var step = Builder(ShippedEstates.FireTower0);
        step.Run();
        // The words change within this call, without a frame in between, because the running step
        // listens for the change of language.
        LocalizationStrings.Instance.SetLanguage("German");
        Assert.StartsWith("Tippe auf", Words());

        step.Stop();
        // Emptied by hand so that a rewrite by a step that still listened would show up in the
        // label.
        Screen.TutorialLabel = "";
        LocalizationStrings.Instance.SetLanguage("Russian");
        Assert.Equal("", Words());
    }

    [Fact]
    public void TheUpgradeStepIsDoneByItsOwnUpgradeOnly()
    {
        var step = game.Get<Container>()
            .Create<UpgradeHeroStep>(
                new UpgradeHeroStepData
                {
                    Name = "upgrade",
                    Target = ShippedHeroUpgrades.All()[0],
                    Label = "tutorial_upgrade",
                    PointerTemplate = Pointers.InWorld,
                }
            );
        var grades = game.Get<IHeroGradesService>();
        // An upgrade of another kind must not complete the step. Its target is the first shipped
        // upgrade, which is the movement speed bought next.
        grades.Upgrade(HeroUpgrade.FoodMiningSpeed);
        Assert.False(step.IsCompleted);
        grades.Upgrade(HeroUpgrade.MovementSpeed);
        Assert.True(step.IsCompleted);
    }

    [Fact]
    public void ABoosterStepMakesItsButtonFreeUntilTheTapThatStartsIt()
    {
        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1");
        game.Run(1);
        var step = game.Get<Container>()
            .Create<SpeedBoosterStep>(new SpeedBoosterStepData { Name = "rush", Label = "tutorial_speed_booster" });
        step.Run();
        // The button is read only after a frame has passed since Run. While it is free, its Watch
        // part is hidden.
        game.Test.Step();
        Assert.True(Screen.SpeedUp is { IsFree: true, Watch.Active: false });
        Assert.Equal(TutorialType.SppedUp, Screen.CurrentTutor);
        Assert.StartsWith(
            "Tap <color=#62CAF6>Rush</color>",
            Screen.Pointers[TutorialType.SppedUp].Node.Find<Label>()!.Text
        );

        // The tap goes through the input at the button's place on the screen, so it takes effect
        // in the next step and would miss a covered button.
        game.World.Input.Tap(Screen.SpeedUp.Button.ScreenCenter);
        game.Test.Step();
        Assert.True(step.IsCompleted);
        step.Stop();
        Assert.False(Screen.SpeedUp.IsFree);
        Assert.Equal(TutorialType.None, Screen.CurrentTutor);
    }

    /// <summary>
    /// Reads the label under the estate pointer, so it fits building steps only; the booster has a
    /// pointer of its own.
    /// </summary>
    private string Words() => Screen.Pointers[TutorialType.Estate].Node.Find<Label>()!.Text;

    /// <summary>
    /// Uses the campfire text whatever the estate, so tests can compare the words without regard to
    /// the target.
    /// </summary>
    private BuilderTutorial Builder(EstateSettings estate) =>
        game.Get<Container>()
            .Create<BuilderTutorial>(
                new BuilderStepData
                {
                    Name = estate.Key,
                    Target = estate,
                    Label = "tutorial_campfire",
                }
            );
}
