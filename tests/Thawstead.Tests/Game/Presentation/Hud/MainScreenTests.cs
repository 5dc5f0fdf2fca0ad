/*
 * Checks how the main screen greys its craft button, hides its buttons and shows tutorial
 * pointers. The class is itself the cutscene launcher given to the screen, so a test raises
 * StartedPreparing, Started and Finished by hand and needs no real scene. Constructions, by
 * contrast, run through the game's own Builder. The game runs for three seconds before the screen
 * is fetched, and each test continues from that state.
 */
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Sidebars;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Hud;

/// <summary>How the shipped main screen answers constructions and cutscenes.</summary>
public sealed class MainScreenTests : IDisposable, ICutsceneLauncher
{
    private readonly TestGame game = new();
    private readonly MainScreen screen;

    public MainScreenTests()
    {
        game.Run(3);
        screen = game.Get<MainScreen>();
        // From here the screen listens to this class, so events raised by the tests reach it as a
        // real launcher's would.
        screen.Construct(game.Get<Builder>(), game.Get<ShownGems>(), this);
    }

    public event Action<Cutscene>? StartedPreparing;

    public event Action<Cutscene>? Started;

    public event Action<Cutscene>? Finished;

    /// <summary>
    /// Stays false even between Started and Finished, so the screen's answers in these tests come
    /// from the events and not from polling.
    /// </summary>
    public bool IsPlaying => false;

    public bool IsPreparingForCutcsene => false;

    public int NextCutsceneCountdown => 0;

    public Cutscene? CurrentCutscene => null;

    public bool RaidBlock { get; set; }

    private static Cutscene Scene { get; } = new Still();

    /// <summary>
    /// Free means fully opaque and pressable together; a greyed button fails on both counts.
    /// </summary>
    private bool CraftIsFree => screen.CraftButtonGroup is { Alpha: 1, Interactable: true };

    public void Dispose() => game.Dispose();

    [Fact]
    public void AConstructionGreysTheCraftButtonUntilItIsApprovedNotMerelyFinished()
    {
        var (builder, estates) = (game.Get<Builder>(), game.Get<IEstateFactory>());
        var tower = estates.Get("FIER_TOWER_3");
        // Buys what the tower depends on but not the tower itself, since only its conditions are
        // passed in.
        BuyWithAllItNeeds(tower.Settings.Conditions);
        builder.StartBuilding(tower);
        Assert.True(screen.CraftButtonGroup is { Alpha: 0.4f, Interactable: false });
        Assert.False(screen.GoalCraft.Button.Interactable);

        // Hands over the whole building time at once, so the work is finished while the tower
        // still waits for approval.
        builder.Craft(builder.GetBuildingTime());
        game.Run(0.2f);
        // Neither may be true yet: a finished but unapproved tower is not bought, and the button
        // must still be grey.
        Assert.False(tower.IsBought || CraftIsFree);
        // Approval comes by itself as the game runs; ten seconds is the limit before the wait
        // fails.
        game.RunUntil(() => tower.IsBought, mostSeconds: 10);
        Assert.True(CraftIsFree && screen.GoalCraft.Button.Interactable);
    }

    [Fact]
    public void AnExpeditionGreysTheCraftButtonAndItsSceneHidesTheButtonsUntilItEnds()
    {
        StartedPreparing?.Invoke(Scene);
        Assert.False(CraftIsFree);
        Started?.Invoke(Scene);
        Assert.All(screen.Buttons, button => Assert.False(button.Active));

        // Showing the buttons again during the expedition must not free the craft button, whose
        // greying is kept apart from their visibility.
        screen.ToggleButtons(true);
        Assert.False(CraftIsFree);
        // Started is raised again so that the buttons are hidden once more and Finished has
        // something to bring back.
        Started?.Invoke(Scene);
        Finished?.Invoke(Scene);
        Assert.All(screen.Buttons, button => Assert.True(button.Active));
        Assert.True(CraftIsFree);
    }

    [Fact]
    public void ASceneTakesTheCardOfTheConstructionAwayWithTheButtonsAndGivesItBackAfter()
    {
        game.WatchTheStory();
        var builder = game.Get<Builder>();
        var card = game.Get<WindowSwitcher>().Node.Find<CurrentCraft>(includeInactive: true)!;
        builder.StartBuilding(game.Get<IEstateFactory>().Get("FIER_TOWER_0"));
        game.Run(1);
        // Looking away from the site, as an expedition's scene does, is what brings the card up.
        game.Get<CameraService>().SetDefaultCameraLookAt(builder.GetBuildingPosition() + new Vector3(60, 0, 60), 0.1f);
        game.Run(1);
        Assert.True(card.Node.Active);

        Started?.Invoke(Scene);
        game.Run(1);
        Assert.False(card.Node.Active);
        // The camera still looks away from the site, so the card has a reason to return once the
        // scene is over.
        Finished?.Invoke(Scene);
        game.Run(1);
        Assert.True(card.Node.Active);
    }

    [Fact]
    public void APointerShowsOnlyForItsTutorialAndNotWhileTheScreenIsHidden()
    {
        // The opening storm has the buttons, and the pointers beside them, put away until it ends.
        game.WatchTheStory();
        screen.SetTutor(MainScreen.TutorialType.Upgrade);
        Assert.Equal([MainScreen.TutorialType.Upgrade], Shown());
        // Hide returns a task that is not awaited; the run after it gives the hiding time to
        // finish.
        screen.Hide().Forget();
        game.Run(1);
        Assert.Empty(Shown());
        // Upgrade is not set again, so the screen must have remembered its pointer while hidden.
        screen.Show();
        game.Run(1);
        Assert.Equal([MainScreen.TutorialType.Upgrade], Shown());
        screen.SetTutor(MainScreen.TutorialType.None);
        Assert.Empty(Shown());
    }

    /// <summary>
    /// Walks the conditions depth first, so every estate is bought after those it needs. The
    /// recursion ends at estates without conditions and relies on there being no cycle.
    /// </summary>
    private void BuyWithAllItNeeds(IEnumerable<EstateSettings> estates)
    {
        foreach (var estate in estates.Select(game.Get<IEstateFactory>().GetEstateWithSettings))
        {
            BuyWithAllItNeeds(estate.Settings.Conditions);
            // Two estates can share a condition, so one reached a second time is skipped.
            if (!estate.IsBought)
                estate.Buy();
        }
    }

    private MainScreen.TutorialType[] Shown() =>
        [.. screen.Pointers.Where(pointer => pointer.Value.Node.Active).Select(pointer => pointer.Key)];

    /// <summary>
    /// A scene whose Play and Skip complete at once; it only serves as the argument of the events.
    /// </summary>
    private sealed class Still : Cutscene
    {
        public override Task Play() => Task.CompletedTask;

        public override Task Skip() => Task.CompletedTask;
    }
}
