/*
 * Plays the story's scenes and checks what the player sees and hears in them: props, wolves,
 * cameras, spoken lines and the closing window. Most tests go through PlayTheSceneOf, which buys
 * the towers that come before a scene, purchases the one that starts it and waits for the launcher
 * to report it playing. They then advance the game in small steps and look at the world after
 * each, since a fault may last a moment only. Loops that wait for a scene to end carry a time
 * bound, so a scene that hangs fails instead of running forever.
 */
using Thawstead.Content.Story;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Audio;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Economy.Views;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Overlays;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Content;

/// <summary>What the story's scenes put in front of the camera, and what they leave in the valley.</summary>
public sealed class StoryStagingTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStormKeepsTheWreckAndTheIceOutOfSightUntilItHasMadeThemAndTheCrashIsHeard()
    {
        var launcher = game.Get<ICutsceneLauncher>();
        game.RunUntil(() => launcher.IsPlaying, 5);
        var timeline = Scene("Storm").Find<TimelinePlayer>()!;
        // Inactive nodes are included because the traces are still hidden when the storm begins.
        var traces = game.World.Scenes.FindAll<LeftByTheStorm>(includeInactive: true);
        // A pile of items and something that goes when bought must be among the traces, so the
        // loop below covers both kinds.
        Assert.Contains(traces, trace => trace.Node.Find<PileItemsSpot>(includeInactive: true) is not null);
        Assert.Contains(traces, trace => trace.Node.Find<DisableIfBought>(includeInactive: true) is not null);

        // The states the traces were seen in, and how often a one-shot sound was found playing
        // around the crash.
        var (seen, heard) = (new HashSet<bool>(), 0);
        while (timeline.IsPlaying)
        {
            foreach (var trace in traces)
            {
                // Holds in both directions: a trace with From at 3 must be off at 2.9 and on at 3.
                Assert.Equal(timeline.Time >= trace.From, trace.Node.Active);
                seen.Add(trace.Node.Active);
            }
            // Looks for half a second from the crash on, about five times. Looping speakers are
            // left out, since a background would be playing anyway.
            if (timeline.Time is >= StormScene.Crash and < StormScene.Crash + 0.5f)
                heard += game
                    .World.Scenes.FindAll<Speaker>()
                    .Count(speaker => speaker is { IsPlaying: true, Loops: false });
            game.Run(0.1f);
        }
        // False sorts before true, so this demands that the traces were seen both hidden and
        // shown. It also fails if the timeline never played.
        Assert.Equal([false, true], seen.Order());
        Assert.True(heard > 0, "The crash is not heard.");
        game.WatchTheStory();
        Assert.All(traces, trace => Assert.True(trace.Node.ActiveInTree));
    }

    [Fact]
    public void TheWolvesCircleTheTreeApart()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2");
        var launcher = game.Get<ICutsceneLauncher>();
        game.Purchase("TOURCH_1");
        game.RunUntil(() => launcher.IsPlaying, 60);
        var wolves = Scene("Wolves").Children.Where(node => node.Name == "Wolf").ToArray();
        Assert.Equal(3, wolves.Length);

        for (var seconds = 0f; seconds < 7; seconds += 0.5f)
        {
            // Three wolves give six distances, each pair measured from both ends, which does not
            // change the smallest.
            var closest = wolves
                .SelectMany(wolf =>
                    wolves
                        .Where(other => other != wolf)
                        .Select(other => Vector3.Distance(wolf.Position, other.Position))
                )
                .Min();
            Assert.True(closest > 3, $"Two wolves stand {closest} apart {seconds} s into the scene.");
            game.Run(0.5f);
        }
    }

    [Theory]
    [InlineData("FIER_TOWER_4")]
    [InlineData("FIER_TOWER_5")]
    public void AnExpeditionsWalkIsSeenFromCloseByItsFirstHeroAndFarFromTheFlameItSetsOutFrom(string startedBy)
    {
        PlayTheSceneOf(startedBy);
        var heroes = game.Get<IHeroFactory>().Heroes;
        var view = game.World.CameraRig.Output.Node;
        // The walk sets out from beside the campfire, whose flame stands as high as the view.
        var flame = game.Get<Campfire>().Current!.FindNode("Fire")!;

        // A second runs before each look, so the eight looks cover the walk beyond its first
        // moment.
        for (var seconds = 0; seconds < 8; seconds++)
        {
            game.Run(1);
            var distance = Vector3.Distance(view.Position, heroes[0].Position);
            Assert.True(distance < 20, $"The view is {distance} from the first hero {seconds} s into the walk.");
            // Measured from a point one vertical scale above the flame's foot.
            var middle = flame.Position + Vector3.UnitY * flame.Scale.Y;
            // In units of the flame's height scale, so the limit holds for a fire of any size: at
            // scale 2, a view 12 away is 6 sizes off and passes.
            var sizes = Vector3.Distance(view.Position, middle) / flame.Scale.Y;
            Assert.True(sizes > 5, $"The view is {sizes:F1} flame sizes from the flame {seconds} s into the walk.");
        }
    }

    [Theory]
    [InlineData("FIER_TOWER_4", "Cabin rescue")]
    [InlineData("FIER_TOWER_5", "Radio rescue")]
    public void AnExpeditionsCloseCameraFollowsItsFirstHeroEveryFrameWithoutAllocating(string startedBy, string scene)
    {
        string[] towers = ["FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2", "TOURCH_1", "FIER_TOWER_3", "FIER_TOWER_4"];
        // For FIER_TOWER_4 this takes the five before it. FIER_TOWER_5 is not in the list, so all
        // six are taken.
        game.Buy([.. towers.TakeWhile(key => key != startedBy)]);
        var launcher = game.Get<ICutsceneLauncher>();
        game.Purchase(startedBy);
        game.RunUntil(() => launcher.IsPlaying, 60);
        var following = Scene(scene).FindNode("Following")!;
        // Taken by its interface, so that its late update can be run alone.
        var follower = following.Require<ILateUpdatable>();

        // From the flame it sets out beside, out along the walk.
        for (var seconds = 0; seconds < 8; seconds++)
        {
            Assert.True(following.ActiveInTree, $"The close camera is put away {seconds} s into the walk.");
            // The follower is called directly here, so the count is for its own work and not for a
            // whole frame.
            Assert.Equal(0, Allocations.LeastOfThree(follower.LateUpdate));
            game.Run(1);
        }
    }

    /// <summary>Each rescue, what starts it, and the name its survivor is known by.</summary>
    public static TheoryData<string, string, string> Rescues =>
        new()
        {
            { "Thaw", "FIER_TOWER_1", "Mira" },
            { "Tobben arrives", "FIER_TOWER_2", "Tobben" },
            { "Wolves", "TOURCH_1", "Sunniva" },
            { "Cabin rescue", "FIER_TOWER_4", "Okafor" },
            { "Radio rescue", "FIER_TOWER_5", "Pim" },
        };

    [Theory]
    [MemberData(nameof(Rescues))]
    public void EachRescueSaysWhoIsRescuedByNameForLongEnoughToReadWithinTheLengthOfAScene(
        string scene,
        string startedBy,
        string name
    )
    {
        var launcher = PlayTheSceneOf(startedBy);
        var bubble = game.Get<SpeechBubble>();
        var words = bubble.Node.Find<Label>(includeInactive: true)!;
        var window = game.Get<FinalWindow>();

        var (said, longest) = (0f, 0f);
        // Stops early once the name has stood for 6 s in one go, so the loop need not sit through
        // the rest of a scene that has already proved its point.
        for (var seconds = 0f; launcher.IsPlaying && longest < 6; seconds += 0.1f)
        {
            Assert.True(seconds < 300, $"{scene} does not end.");
            // The last rescue lasts until the player closes the window that ends the story.
            if (window.IsShown)
                window.Continue();
            game.Run(0.1f);
            // The label is found even while hidden and may still hold its last words, so the text
            // counts only while the bubble is on screen.
            var saying = bubble.Node.ActiveInTree && words.Text.Contains(name, StringComparison.Ordinal);
            // The count starts over when the name goes away: 2 s, a gap and 1.5 s more make 2 s at
            // the longest, which is too short.
            said = saying ? said + 0.1f : 0;
            longest = MathF.Max(longest, said);
        }
        // Counted in steps of 0.1 s, so a line shown for 3 s passes even if one look misses it.
        Assert.True(longest >= 2.8f, $"{name} is named for {longest:F1} s in {scene}.");
        // Inactive timelines are included, as the scene may be over and put away by now.
        Assert.All(
            Scene(scene).FindAll<TimelinePlayer>(includeInactive: true),
            timeline => Assert.InRange(timeline.Duration, 6, 12)
        );
    }

    /// <summary>Every scene in which someone speaks, what starts it (nothing for the first), and who speaks last.</summary>
    public static TheoryData<string, string?, string> Spoken =>
        new()
        {
            { "Storm", null, "Anders" },
            { "Thaw", "FIER_TOWER_1", "Mira" },
            { "Tobben arrives", "FIER_TOWER_2", "Tobben" },
            { "Wolves", "TOURCH_1", "Sunniva" },
            { "Cabin rescue", "FIER_TOWER_4", "Okafor" },
            { "Radio rescue", "FIER_TOWER_5", "Pim" },
        };

    [Theory]
    [MemberData(nameof(Spoken))]
    public void TheWordsOfEverySceneStandWholeOnEveryScreenInEveryLanguageTowardTheSpeakerAndClearOfTheBanner(
        string scene,
        string? startedBy,
        string name
    )
    {
        // The storm opens the game by itself, so it has no purchase to start it.
        var launcher = startedBy is null ? TheFirstScene() : PlayTheSceneOf(startedBy);
        var (bubble, expedition, window) = (
            game.Get<SpeechBubble>(),
            game.Get<ExpeditionUI>(),
            game.Get<FinalWindow>()
        );
        // The card is the box around the label, and the tail is the one other child of the bubble.
        // Single throws if the bubble gains a third child.
        var card = bubble.Node.Find<Label>(includeInactive: true)!.Node.Parent!.Require<Box>();
        var tail = bubble.Node.Children.Select(child => child.Require<Box>()).Single(box => box != card);
        var (pin, banner) = (bubble.Pin.Node.Require<Box>(), expedition.Parent.Require<Box>());
        var languages = LocalizationStrings.Instance.GetLangs().Select(language => language.Item1).ToArray();
        // Landscape and portrait at 16:9, a very wide screen, a small portrait one and a 4:3 one.
        // The first is also the size gone back to between looks.
        Vector2[] screens = [new(1280, 720), new(720, 1280), new(1680, 720), new(540, 960), new(800, 600)];
        var camera = game.World.Graphics.MainCamera!;
        // Made once, outside the measurement, so that creating the delegate is not counted as an
        // allocation of the placing.
        Action place = () => bubble.Pin.ForceUpdate(camera);

        // Count the looks at a speaker, and those with the banner up, so that the test cannot pass
        // without having checked anything.
        var (looked, underTheBanner) = (0, 0);
        for (var seconds = 0f; launcher.IsPlaying && !window.IsShown; seconds += 0.5f)
        {
            Assert.True(seconds < 300, $"{scene} does not end.");
            game.Run(0.5f);
            if (!bubble.IsSpeaking)
                continue;
            // It is fitted to the screen every frame.
            Assert.Equal(0, Allocations.LeastOfThree(place));
            foreach (var screen in screens)
            {
                foreach (var language in languages)
                {
                    // Size and language must be set before the short run, which lets the layout
                    // take them up. The run also moves the scene on: five screens in one language
                    // take 0.25 s that the loop's own seconds leave out.
                    game.World.ScreenSize = screen;
                    LocalizationStrings.Instance.SetLanguage(language);
                    game.Run(0.05f);
                    var (words, under, speaker) = (card.ScreenRect, tail.ScreenRect, pin.ScreenPosition.X);
                    var at = $"{seconds} s into {scene} on {screen} in {language}";
                    looked++;
                    // Y grows upward here. The tail hangs below the card, so the lowest edge is
                    // the tail's and the highest is the card's.
                    Assert.True(
                        words.Min.X >= 0 && words.Max.X <= screen.X && under.Min.Y >= 0 && words.Max.Y <= screen.Y,
                        $"The words {words} stand off the screen {at}."
                    );
                    // Under the card, and on the speaker's side of its middle when not right under the speaker.
                    Assert.InRange(under.Center.X, words.Min.X, words.Max.X);
                    // The tail must touch the card: with the card's bottom at 400 and a tail 20
                    // high, its top may lie from 399 to 420.
                    Assert.InRange(under.Max.Y, words.Min.Y - 1, words.Min.Y + under.Height);
                    // With the card's middle at 600 and the speaker at 700, a tail at 650 leans
                    // the right way and one at 550 does not. Within 1 of the speaker the side is
                    // not checked, as the signs could differ over a fraction.
                    if (MathF.Abs(under.Center.X - speaker) > 1)
                        Assert.True(
                            MathF.Sign(under.Center.X - words.Center.X) == MathF.Sign(speaker - words.Center.X),
                            $"The tail at {under.Center.X} turns away from the speaker at {speaker} {at}."
                        );
                    // Not while the banner is away, or swells in or out.
                    if (
                        !expedition.Parent.ActiveInTree
                        || expedition.CanvasGroup.Alpha < 1
                        || expedition.Parent.LocalScale.X > 1
                    )
                        continue;
                    underTheBanner++;
                    Assert.True(words.Intersection(banner.ScreenRect).IsEmpty, $"{name}'s words meet the banner {at}.");
                }
            }
            // The scene goes on at the first size and language, so that each half second starts
            // from the same layout.
            game.World.ScreenSize = screens[0];
            LocalizationStrings.Instance.SetLanguage(languages[0]);
        }
        Assert.True(looked > 0, $"No one is seen speaking in {scene}.");
        // The rescues are what the expeditions set out for.
        if (scene.Contains("rescue", StringComparison.Ordinal) || scene == "Wolves")
            Assert.True(underTheBanner > 0, $"{name} is never seen speaking under the banner.");
    }

    [Fact]
    public void PimSaysHisLineBeforeTheWindowThatEndsTheStoryOpensSinceItDimsTheWorldUnderIt()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2", "TOURCH_1", "FIER_TOWER_3", "FIER_TOWER_4");
        var launcher = game.Get<ICutsceneLauncher>();
        game.Purchase("FIER_TOWER_5");
        game.RunUntil(() => launcher.IsPlaying, 60);
        var (bubble, window) = (game.Get<SpeechBubble>(), game.Get<FinalWindow>());
        var words = bubble.Node.Find<Label>(includeInactive: true)!;

        var said = 0f;
        // Runs up to the opening of the window, so nothing said after that is counted.
        for (var seconds = 0f; !window.IsShown; seconds += 0.1f)
        {
            Assert.True(seconds < 300, "The window that ends the story does not open.");
            game.Run(0.1f);
            // Here the time is summed over the whole scene, not taken from the longest unbroken
            // stretch.
            if (bubble.Node.ActiveInTree && words.Text.Contains("Pim", StringComparison.Ordinal))
                said += 0.1f;
        }
        Assert.True(said >= 2.8f, $"Pim is named for {said:F1} s before the window opens.");
        // Three more seconds in the open window, which nobody closes here: it must stay, and the
        // bubble must not come back over it.
        for (var seconds = 0f; seconds < 3; seconds += 0.1f)
        {
            game.Run(0.1f);
            Assert.True(window.IsShown);
            Assert.False(bubble.Node.ActiveInTree, $"Pim still speaks {seconds:F1} s into the open window.");
        }
    }

    /// <summary>Builds the camp up to the purchase that starts a scene of the story, makes it, and lets the scene begin.</summary>
    private ICutsceneLauncher PlayTheSceneOf(string startedBy)
    {
        string[] towers = ["FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2", "TOURCH_1", "FIER_TOWER_3", "FIER_TOWER_4"];
        // Stops before the tower that starts the scene. One missing from the list, such as
        // FIER_TOWER_5, takes all six.
        game.Buy([.. towers.TakeWhile(key => key != startedBy)]);
        var launcher = game.Get<ICutsceneLauncher>();
        game.Purchase(startedBy);
        // An expedition counts down before its scene begins, so this waits far longer than for the
        // opening storm.
        game.RunUntil(() => launcher.IsPlaying, 60);
        return launcher;
    }

    /// <summary>
    /// Needs no purchases, since the game starts this scene itself within seconds of its launch.
    /// </summary>
    private ICutsceneLauncher TheFirstScene()
    {
        var launcher = game.Get<ICutsceneLauncher>();
        game.RunUntil(() => launcher.IsPlaying, 5);
        return launcher;
    }

    /// <summary>
    /// Inactive scenes are searched too, because one may be put away before or after it plays.
    /// Single throws if the name is missing or used twice.
    /// </summary>
    private Node Scene(string name) =>
        game.World.Scenes.FindAll<Cutscene>(includeInactive: true).Single(scene => scene.Node.Name == name).Node;
}
