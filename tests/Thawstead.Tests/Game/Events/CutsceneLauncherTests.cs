/*
 * Drives the cutscene launchers with scripted scenes and checks what starts a scene, what holds it
 * back, and what is saved once it ends. Launcher and Positions place each scene under an anchor
 * node with its trigger, and Listen writes the launcher's events into said, whose order most tests
 * compare. RaidBlock holds an expedition before its countdown, while the Show holds back the
 * playing itself. Saves are keyed by the anchor node's name, such as "Anchor of far", and Saved
 * reads them back from the test world. The last test puts DummyCutsceneLauncher through the same
 * waits, though it skips its scenes.
 */
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Foundation.Utilities;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Events;

/// <summary>The launcher over scripted scenes: when they play, what they wait for, and what a failure leaves.</summary>
public sealed class CutsceneLauncherTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Show show = new();
    /// <summary>
    /// The launcher's events in the order they came, each as a verb and the scene's name.
    /// </summary>
    private readonly List<string> said = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void AnExpeditionWaitsOutTheRaidThenCountsDownWholeSecondsBeforeItPlays()
    {
        var (trigger, scene) = (new CheatTrigger { Name = "Out" }, Scripted("far", seconds: 2));
        var launcher = Launcher((trigger, scene, new() { IsExpedition = true, PrepareTime = 3 }));
        launcher.RaidBlock = true;
        trigger.CallMe();
        // Long enough for a launcher that ignored the block to have begun its countdown.
        test.Run(2.5f);
        Assert.False(launcher.IsPreparingForCutcsene);
        Assert.Empty(said);

        launcher.RaidBlock = false;
        // The lifted block may take up to about a second to be noticed.
        test.RunUntil(() => launcher.IsPreparingForCutcsene, 1.1f);
        Assert.Equal((3, scene), (launcher.NextCutsceneCountdown, launcher.CurrentCutscene));
        // The flag is looked at only before the countdown.
        launcher.RaidBlock = true;
        test.Run(1.05f);
        // One second has passed, so 3 has become 2 although the raid block is on again.
        Assert.Equal(2, launcher.NextCutsceneCountdown);
        test.RunUntil(() => launcher.IsPlaying, 2.1f);
        Assert.Equal(["preparing far", "started far"], said);
        Assert.Same(scene, launcher.CurrentCutscene);
        Assert.False(Saved().ContainsKey("Anchor of far"), "A scene that has begun is saved as if it had ended.");

        test.RunUntil(() => !launcher.IsPlaying, 2.1f);
        Assert.Null(launcher.CurrentCutscene);
        Assert.False(scene.Node.Active);
        Assert.Equal(["preparing far", "started far", "finished far"], said);
        // The entry appears when the scene ends, so quitting half-way leaves nothing that marks it
        // as seen.
        Assert.Equal(new Dictionary<string, bool> { ["Anchor of far"] = true }, Saved());
    }

    [Fact]
    public void ASecondSceneWaitsForTheFirstAndForTheSummerShow()
    {
        var (first, second) = (new CheatTrigger { Name = "First" }, new CheatTrigger { Name = "Second" });
        var launcher = Launcher(
            (first, Scripted("one", seconds: 2), new()),
            (second, Scripted("two", seconds: 1), new())
        );
        // The show is on before either trigger fires, so both scenes are due and neither may
        // begin.
        show.IsShowing = true;
        first.CallMe();
        test.Run(0.5f);
        second.CallMe();
        test.Run(1);
        Assert.Empty(said);

        show.IsShowing = false;
        // Scene one lasts 2 seconds, so after 1.5 it is still playing and scene two must still be
        // waiting.
        test.Run(1.5f);
        Assert.Equal(["started one"], said);
        test.RunUntil(() => said.Count == 4, 3);
        Assert.Equal(["started one", "finished one", "started two", "finished two"], said);
        Assert.False(launcher.IsPlaying);
    }

    [Fact]
    public void AnExpeditionCountedDownDuringASummerShowHoldsTheRaidsBackUntilItPlays()
    {
        var (trigger, scene) = (new CheatTrigger { Name = "Out" }, Scripted("far", seconds: 2));
        var launcher = Launcher((trigger, scene, new() { IsExpedition = true, PrepareTime = 1 }));
        trigger.CallMe();
        test.Run(0.5f);
        // The show begins half-way through the one-second countdown, which still runs down to 0;
        // only the start of the scene is held.
        show.IsShowing = true;
        test.Run(2);
        Assert.Equal((0, false), (launcher.NextCutsceneCountdown, launcher.IsPlaying));
        // Neither preparing nor playing would let a raid in, and its storm would rage through the expedition.
        Assert.True(launcher.IsPreparingForCutcsene);

        show.IsShowing = false;
        test.RunUntil(() => launcher.IsPlaying, 0.5f);
        Assert.False(launcher.IsPreparingForCutcsene);
        test.RunUntil(() => !launcher.IsPlaying, 2.1f);
    }

    [Fact]
    public void AFailingSceneIsLoggedSkippedAndSavedAsPlayedSoThatTheCampGoesOn()
    {
        var trigger = new CheatTrigger { Name = "Broken" };
        // The scene breaks after half a second of playing, so its start has been announced by
        // then.
        var scene = Scripted("broken", seconds: 0.5f, fails: true);
        var ended = false;
        var launcher = Launcher((trigger, scene, new()));
        ((ICutsceneStatus)launcher).Finished += () => ended = true;
        trigger.CallMe();
        test.RunUntil(() => ended, 2);

        Assert.False(launcher.IsPlaying);
        // After the failure the launcher skips the scene once and still announces its end, so
        // listeners waiting for Finished are not left hanging.
        Assert.Equal(1, scene.Skips);
        Assert.Equal(["started broken", "finished broken"], said);
        Assert.Contains(test.Entries, entry => entry.Text.Contains("'broken' failed"));
        Assert.Single(test.TakeFailures());
        Assert.True(Saved().GetValueOrDefault("Anchor of broken"));
    }

    [Fact]
    public void ASceneSavedAsPlayedIsNotSpawnedAgainWhileACutShortExpeditionCountsDownAgainAndPlays()
    {
        // An entry of false is what older saves hold for an expedition quit in its scene.
        new FileSaveLoad(test.World).Save(
            CutsceneLauncher.CUTSCENES_HAPPENED_KEY,
            new Dictionary<string, bool>
            {
                ["Anchor of seen"] = true,
                ["Anchor of quit"] = false,
                ["Anchor of begun"] = false,
            }
        );
        // The triggers are loaded as already happened, so Initialize must take the scenes up by
        // itself, with no CallMe.
        var (seen, quit, resumed, begun) = (
            Trigger("Seen", happened: true),
            Trigger("Quit", happened: true),
            Trigger("Resumed", happened: true),
            Trigger("Begun", happened: true)
        );
        var played = Scripted("begun", seconds: 1);
        // Four cases. "seen" has an entry of true and stays unplayed. "quit" has false but is no
        // expedition, so it is dropped. "resumed" has no entry and "begun" has false; both are
        // expeditions, so each counts down and plays, one after the other.
        var launcher = Launcher(
            (seen, Scripted("seen", seconds: 1), new() { IsExpedition = true }),
            (quit, Scripted("quit", seconds: 1), new()),
            (resumed, Scripted("resumed", seconds: 1), new() { IsExpedition = true, PrepareTime = 1 }),
            (begun, played, new() { IsExpedition = true, PrepareTime = 3 })
        );
        // No frame has run yet: the first countdown begins within Initialize.
        Assert.True(launcher.IsPreparingForCutcsene);
        // One second of countdown and one of scene bring the next expedition in after about 2
        // seconds.
        test.RunUntil(() => said.Contains("preparing begun"), 2.5f);
        Assert.Equal(3, launcher.NextCutsceneCountdown);
        test.Run(2.9f);
        Assert.False(launcher.IsPlaying);
        test.RunUntil(() => said.Contains("finished begun"), 1.5f);

        Assert.Equal(
            [
                "preparing resumed",
                "started resumed",
                "finished resumed",
                "preparing begun",
                "started begun",
                "finished begun",
            ],
            said
        );
        // The resumed scene is truly played to its end, not skipped over.
        Assert.Equal(0, played.Skips);
        // The entry for "quit" is gone from the save, since it neither played nor stood as seen.
        Assert.Equal(
            new Dictionary<string, bool>
            {
                ["Anchor of seen"] = true,
                ["Anchor of resumed"] = true,
                ["Anchor of begun"] = true,
            },
            Saved()
        );
    }

    [Fact]
    public void TheDummyLauncherWaitsAndCountsDownAsTheRealOne_ThenSkipsEachSceneUnseenAndSavesIt()
    {
        var (outward, nearby) = (new CheatTrigger { Name = "Out" }, new CheatTrigger { Name = "Near" });
        // Five seconds each, far longer than the time run after their starts, so both can finish
        // here only by being skipped.
        var (far, close) = (Scripted("far", seconds: 5), Scripted("close", seconds: 5));
        // One scene starts active and the other inactive, to show at the end that the dummy leaves
        // each node as it found it.
        close.Node.Active = true;
        var launcher = new DummyCutsceneLauncher(
            Positions([(outward, far, new() { IsExpedition = true, PrepareTime = 2 }), (nearby, close, new())]),
            new FileSaveLoad(test.World),
            new ExpeditionSettings(),
            null!
        );
        Listen(launcher);
        launcher.Initialize();
        var playing = false;
        // Started and Finished come close together, so IsPlaying is sampled inside the event
        // itself; |= keeps a single true from being lost.
        launcher.Started += _ => playing |= launcher.IsPlaying;

        launcher.RaidBlock = true;
        outward.CallMe();
        test.Run(1.5f);
        Assert.Empty(said);
        launcher.RaidBlock = false;
        test.RunUntil(() => launcher.IsPreparingForCutcsene, 1.1f);
        Assert.Equal((2, far), (launcher.NextCutsceneCountdown, launcher.CurrentCutscene));
        test.Run(1.9f);
        Assert.Equal(["preparing far"], said);
        // The last tenth of the countdown runs out here, and start and finish follow without the
        // scene's five seconds.
        test.RunUntil(() => said.Count == 3, 0.2f);
        nearby.CallMe();
        test.Run(0.1f);

        Assert.Equal(["preparing far", "started far", "finished far", "started close", "finished close"], said);
        Assert.Equal((1, 1), (far.Skips, close.Skips));
        Assert.False(playing || launcher.IsPlaying || launcher.IsPreparingForCutcsene);
        Assert.Null(launcher.CurrentCutscene);
        Assert.Equal((false, true), (far.Node.Active, close.Node.Active));
        Assert.Equal(new Dictionary<string, bool> { ["Anchor of far"] = true, ["Anchor of close"] = true }, Saved());
    }

    private static CheatTrigger Trigger(string name, bool happened)
    {
        var trigger = new CheatTrigger { Name = name };
        // Sets the state as a save would, without firing the trigger through CallMe.
        trigger.Load(happened);
        return trigger;
    }

    /// <summary>
    /// A fresh FileSaveLoad over the same world reads what the launcher wrote; when nothing has
    /// been saved, the empty dictionary comes back.
    /// </summary>
    private Dictionary<string, bool> Saved() =>
        new FileSaveLoad(test.World).Load(CutsceneLauncher.CUTSCENES_HAPPENED_KEY, new Dictionary<string, bool>());

    /// <summary>
    /// The node's name serves twice: it appears in said, and it forms the anchor's name and so the
    /// key in the save.
    /// </summary>
    private Scripted Scripted(string name, float seconds, bool fails = false)
    {
        var scene = new Node(name) { Active = false }.Add(new Scripted(seconds, fails));
        test.World.Spawn(scene.Node);
        return scene;
    }

    private CutsceneLauncher Launcher(params (GameTrigger Trigger, Cutscene Scene, Anchor Anchor)[] scenes)
    {
        var launcher = new CutsceneLauncher(
            Positions(scenes),
            [],
            null!,
            new FileSaveLoad(test.World),
            new NoHeroes(),
            new ExpeditionSettings(),
            test.World.Frames,
            show
        );
        // Listening must come before Initialize, which may announce a countdown at once when a
        // trigger has already happened.
        Listen(launcher);
        launcher.Initialize();
        return launcher;
    }

    private CutscenePosition[] Positions((GameTrigger Trigger, Cutscene Scene, Anchor Anchor)[] scenes) =>
        [
            .. scenes.Select(entry =>
                test.World.Spawn(
                    new Node($"Anchor of {entry.Scene.Node.Name}").Add(
                        new CutscenePosition(entry.Trigger)
                        {
                            Scene = entry.Scene,
                            IsExpedition = entry.Anchor.IsExpedition,
                            PrepareTime = entry.Anchor.PrepareTime,
                        }
                    )
                )
            ),
        ];

    private void Listen(ICutsceneLauncher launcher)
    {
        launcher.StartedPreparing += scene => said.Add($"preparing {scene.Node.Name}");
        launcher.Started += scene => said.Add($"started {scene.Node.Name}");
        launcher.Finished += scene => said.Add($"finished {scene.Node.Name}");
    }

    /// <summary>
    /// The part of a position that differs between tests; a plain new() is a scene near the camp
    /// with no countdown.
    /// </summary>
    private sealed record Anchor(bool IsExpedition = false, int PrepareTime = 0);

    private sealed class Show : ISummerShow
    {
        public bool IsShowing { get; set; }
    }

    /// <summary>
    /// An empty camp whose Create methods throw, so a launcher that tried to make a hero would fail
    /// the test.
    /// </summary>
    private sealed class NoHeroes : IHeroFactory
    {
        public ReactList<Hero> Heroes { get; } = [];

        public Hero CreateNearCampfire(HeroSkinSettings skin) => throw new NotSupportedException();

        public Hero CreateNearInteracts(HeroSkinSettings skin, Node interacts) => throw new NotSupportedException();

        public Hero Create(HeroSkinSettings skin, Vector3 position, Quaternion rotation) =>
            throw new NotSupportedException();
    }
}

/// <summary>A scene that lasts a while, and may break half-way.</summary>
internal sealed class Scripted(float seconds, bool fails) : Cutscene
{
    /// <summary>
    /// Tells a scene that was skipped from one that played through, as both are announced as
    /// finished.
    /// </summary>
    public int Skips { get; private set; }

    public override async Task Play()
    {
        // The delay counts the world's frames, so the scene lasts only as long as the test runs
        // the world. A failing scene throws after the whole delay.
        await Frames.Delay(seconds);
        if (fails)
            throw new InvalidOperationException("The scene broke.");
    }

    public override Task Skip()
    {
        Skips++;
        return Task.CompletedTask;
    }
}
