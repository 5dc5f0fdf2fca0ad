/*
 * Interrupts the story by quitting or killing the game, then checks that it still leads to the
 * same people in the camp. A test buys its way to a scene or to the countdown before it, restarts,
 * and asks the new run for its launcher, heroes and saved scenes. An unfinished expedition must
 * start over with its survivor hidden, while a finished one must neither count down nor play
 * again. The triggers and the saved dictionary are the evidence for what counts as finished.
 */
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Settings;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Content;

/// <summary>The shipped story's expeditions, cut short by a quit and joined by a helper on the way.</summary>
public sealed class StoryTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the order they are built. The tests cut this list with TakeWhile and Skip, so the order
    /// matters.
    /// </summary>
    private static readonly string[] Towers =
    [
        "FIER_TOWER_0",
        "FIER_TOWER_1",
        "FIER_TOWER_2",
        "TOURCH_1",
        "FIER_TOWER_3",
        "FIER_TOWER_4",
        "FIER_TOWER_5",
    ];

    /// <summary>Everyone the story brings in, by name.</summary>
    public static readonly string[] Rescued = ["Anders", "Mira", "Okafor", "Pim", "Sunniva", "Tobben"];

    /// <summary>
    /// Asks the game each time, so after a restart it gives the heroes of the new run.
    /// </summary>
    private IReadOnlyList<Hero> Heroes => game.Get<IHeroFactory>().Heroes;

    /// <summary>Each scene, what starts it, and a moment inside it: a timeline, a walk or a fight.</summary>
    public static TheoryData<string, string?, float> EveryScene =>
        new()
        {
            { "Storm", null, 4 },
            { "Thaw", "FIER_TOWER_1", 4.5f },
            { "Tobben arrives", "FIER_TOWER_2", 6 },
            { "Wolves", "TOURCH_1", 12 },
            { "Cabin rescue", "FIER_TOWER_4", 9 },
            { "Radio rescue", "FIER_TOWER_5", 9 },
        };

    [Theory]
    [MemberData(nameof(EveryScene))]
    public void AQuitInTheMiddleOfAnySceneStillLeadsToTheEndingWithAllSixRescued(
        string scene,
        string? startedBy,
        float seconds
    )
    {
        var launcher = game.Get<ICutsceneLauncher>();
        // What must stand before the scene's own purchase: three towers for Wolves, none for the
        // storm.
        var before = startedBy is null ? [] : Towers.TakeWhile(key => key != startedBy).ToArray();
        var playing = false;
        // Listens from before the purchases, filters by name because earlier scenes may start on
        // the way, and stays true once set.
        launcher.Started += cutscene => playing |= cutscene.Node.Name == scene;
        if (startedBy is not null)
        {
            game.Buy(before);
            game.Purchase(startedBy);
        }
        game.RunUntil(() => playing, 60);
        game.Run(seconds);
        // Guards the timing in the table: if the scene had ended by now, the restart would not
        // interrupt anything.
        Assert.True(launcher.IsPlaying, $"{scene} is over before {seconds} s.");

        // The length of the name picks the kind of exit: Thaw has 4 letters and is killed, Storm
        // has 5 and quits in order.
        game.Restart(killed: scene.Length % 2 == 0);
        game.WatchTheStory();
        // Leaves out the earlier towers and the one that started the scene: for Wolves it skips
        // four and goes on with FIER_TOWER_3.
        game.Buy([.. Towers.Skip(before.Length + 1)]);

        Assert.True(ShippedTriggers.Current.PimFound.Happened);
        Assert.False(game.Get<FinalWindow>().IsShown);
        // Order counts in this comparison, so Rescued is kept alphabetical.
        Assert.Equal(Rescued, game.Survivors());
        Assert.All(Heroes, hero => Assert.True(hero.Node.ActiveInTree, $"{hero.Skin} is still hidden."));
        // A second restart shows that the ending itself was saved.
        game.Restart();
        Assert.Equal(Rescued, game.Survivors());
    }

    [Fact]
    public void AnExpeditionCutShortStartsOverWithItsSurvivorHiddenWhoIsTheNewcomerEvenAfterAHelperJoins()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2");
        game.Purchase("TOURCH_1");
        game.RunUntil(() => game.Get<ICutsceneLauncher>().IsPreparingForCutcsene, 5);
        // Five seconds of the countdown pass, so that a countdown resumed after the restart would
        // differ from a full one.
        game.Run(5);

        game.Restart();
        var launcher = game.Get<ICutsceneLauncher>();
        Assert.True(launcher.IsPreparingForCutcsene);
        // The full 20 s again, not the 15 or so that were left.
        Assert.Equal(20, launcher.NextCutsceneCountdown);
        var sunniva = Assert.Single(Heroes, hero => hero.Skin == HeroSkins.Sunniva);
        Assert.False(sunniva.Node.Active);

        // A helper who comes during the countdown is the newest, and walks with the torches.
        var helper = game.Get<IHeroFactory>().CreateNearCampfire(HeroSkins.Helper);
        // A playing scene is not enough: the first hero must be out too before the others are
        // compared.
        game.RunUntil(() => launcher.IsPlaying && Heroes[0].Node.Active, 60);
        Assert.True(helper.Node.Active);
        Assert.False(sunniva.Node.Active);

        game.WatchTheStory();
        Assert.True(sunniva.Node.Active && ShippedTriggers.Current.WolvesDriven.Happened);
        // The four whom the story has brought so far, and the helper.
        Assert.Equal(5, Heroes.Count);
        game.Restart();
        Assert.False(game.Get<ICutsceneLauncher>().IsPreparingForCutcsene);
        Assert.Contains(Heroes, hero => hero.Skin == HeroSkins.Sunniva && hero.Node.Active);
    }

    [Fact]
    public void AnExpeditionQuitInItsSceneCountsDownAgainAndPlaysAtTheNextStart_ThenItsSurvivorIsHomeAndTheDeadAwake()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2");
        game.Purchase("TOURCH_1");
        game.RunUntil(() => game.Get<ICutsceneLauncher>().IsPlaying, 60);
        game.Run(2);

        game.Restart();
        var launcher = game.Get<ICutsceneLauncher>();
        // The wolves' scene is saved under the key "Lone tree", not under the name of its node.
        Assert.False(Saved().ContainsKey("Lone tree"), "A scene that has begun is saved as if it had ended.");
        Assert.True(launcher.IsPreparingForCutcsene);
        Assert.Equal(20, launcher.NextCutsceneCountdown);
        var played = new List<string>();
        // Subscribed after the restart, so the list shows what this run plays. An earlier scene
        // played again would appear in it.
        launcher.Started += cutscene => played.Add(cutscene.Node.Name);
        game.RunUntil(() => ShippedTriggers.Current.WolvesDriven.Happened, 60);
        Assert.Equal(["Wolves"], played);
        // The trigger can fire while the scene is still on, so its end is awaited separately.
        game.RunUntil(() => !launcher.IsPlaying, 5);
        game.Run(0.5f);
        Assert.All(Heroes, hero => Assert.True(hero.Node.Active));
        Assert.Contains(Heroes, hero => hero.Skin == HeroSkins.Sunniva);
        Assert.True(game.Get<Raids>().IsAnyRaidReady);
        Assert.True(Saved().GetValueOrDefault("Lone tree"));
        // No scene may be left on record as begun but not finished.
        Assert.DoesNotContain(false, Saved().Values);
        game.Restart();
        Assert.False(game.Get<ICutsceneLauncher>().IsPreparingForCutcsene);
        Assert.Equal(4, Heroes.Count);
    }

    /// <summary>
    /// Read through the save service, not from the launcher's memory. A scene without an entry has
    /// not happened, which is how ContainsKey and GetValueOrDefault above treat it.
    /// </summary>
    private Dictionary<string, bool> Saved() =>
        game.Get<ISaveLoad>().Load(CutsceneLauncher.CUTSCENES_HAPPENED_KEY, new Dictionary<string, bool>());
}
