/*
 * Plays the shipped game without a window, letting a list of habits act between short stretches of
 * frames until a goal, a time limit or a hopeless standstill ends the run. Run loops over
 * launches: each gets a fresh world on the same data folder, Launch boots the game in it, Play
 * drives it, and Report sums up the last one. The watchers, the wall clock and the timeline belong
 * to the run, so their figures carry over from launch to launch. Time passes only through Step,
 * which keeps the clocks and the world moving together, so anything that waits must call it.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Time.Testing;
using Thawstead.Content;
using Thawstead.Content.Settings;
using Thawstead.Engine.Composition;
using Thawstead.Engine.Storage;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Harvesting;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Workbench.Playing;

/// <summary>One run of the bot over the shipped game, through as many launches as its options ask for.</summary>
public sealed class Playthrough
{
    private const double ThinkingSeconds = 0.5;

    // A camp that has stood still for this long is stuck, and waiting longer would tell nothing more.
    private const double HopelessSeconds = 600;

    private readonly PlayOptions options;
    private readonly IDataFolder folder;
    /// <summary>
    /// Handed to the world of every launch, so a restarted game finds the time where the last one
    /// left it.
    /// </summary>
    private readonly FakeTimeProvider wallClock = new();
    private readonly Complaints complaints = new();
    private readonly StallWatch stalls = new();
    private readonly Timeline timeline;
    private readonly RaidWatch raids;
    private readonly CutsceneWatch cutscenes;
    private readonly ConstructionWatch constructions;
    private readonly ResourceReport? resources;
    private readonly RandomHand? randomHand;
    /// <summary>
    /// In seconds of the run; zero before the first purchase, so the wait for that one is measured
    /// from the start.
    /// </summary>
    private double lastPurchase;
    private int errors;

    public Playthrough(PlayOptions options, IDataFolder folder, TextWriter writer)
    {
        (this.options, this.folder, timeline) = (options, folder, new Timeline(writer));
        (raids, cutscenes, constructions) = (new(timeline), new(timeline), new(timeline));
        if (options.ReportEvery is { } minutes)
            resources = new(timeline, minutes * 60);
        if (options.RandomInput is not null)
            randomHand = new(options.Seed);
    }

    private double Seconds => timeline.Seconds;

    /// <summary>
    /// Without a time limit, a run also gives up when no estate has been bought for 1800 seconds
    /// plus the random minutes: with ten of those, 2400. A run with a limit skips that test, since
    /// the limit ends it anyway.
    /// </summary>
    private bool IsHopeless =>
        stalls.LongestSeconds > HopelessSeconds
        || (options.Minutes is null && Seconds - lastPurchase > 3 * HopelessSeconds + RandomSeconds);

    private double RandomSeconds => (options.RandomInput ?? 0) * 60;

    public PlayReport Run()
    {
        // The loop has no end of its own: a launch that merely reached its restart time falls
        // through to the next, which starts once the old world is disposed.
        for (var launch = 0; ; launch++)
        {
            // Every launch gets its own seed, yet the same options repeat them: seed 1 gives 1,
            // then 7920, then 15839.
            using var world = new World(options.Seed + launch * 7919, wallClock, dataFolder: folder);
            var game = Launch(world);
            var reached = Play(world, game);
            // With no limit set, the comparison with null is false and never ends the run.
            if (reached || IsHopeless || Seconds >= options.Minutes * 60)
                return Report(world, game, reached);
        }
    }

    private Container Launch(World world)
    {
        // Both listeners are in place before the boot, so that trouble during startup is counted
        // too.
        complaints.Watch(world);
        // Entries that carry an exception are left out, so this tally holds only plain errors; the
        // report gives exceptions separately.
        world.Journal.Written += entry => errors += entry is { Level: LogLevel.Error, Exception: null } ? 1 : 0;
        var startup = ShippedGame.Boot(world, new());
        if (Ads.Instance.Source is BuiltInAdSource source)
            source.FailsToLoad = options.Ads == AdsChoice.None;
        // Startup is spread over frames. An exception stops the wait, which might otherwise never
        // end, and a missing container then fails the run.
        while (!startup.IsOver && complaints.Exceptions == 0)
            Step(world);
        return startup.Container ?? throw new InvalidDataException("The game did not start.");
    }

    /// <summary>Plays one launch, and answers whether it got where it was meant to.</summary>
    private bool Play(World world, Container game)
    {
        var (builder, estates) = (game.Resolve<Builder>(), game.Resolve<IEstateFactory>());
        // A mistyped key is turned down before any play, not after a long run towards an estate
        // that cannot be bought.
        if (options.Until is { } key && estates.GETEVERYTHING().All(estate => estate.Settings.Key != key))
            throw new InvalidDataException($"There is no estate {key}.");
        estates.Built += Record;
        raids.Watch(game.Resolve<Raids>());
        cutscenes.Watch(game.Resolve<ICutsceneLauncher>());
        constructions.Watch(builder, estates);
        var hand = new Hand(world);
        // The order is the priority: a habit is asked only when all those above it had nothing to
        // do.
        List<IHabit> habits =
        [
            game.Create<FinalWindowHabit>(),
            game.Create<RatingHabit>(),
            game.Create<RewardsHabit>(timeline, options.Ads),
            game.Create<AirdropHabit>(timeline, options.Ads),
            game.Create<BoosterHabit>(timeline, options),
            game.Create<TutorialHabit>(),
            game.Create<BuildingHabit>(),
            game.Create<UpgradingHabit>(),
            game.Create<AchievementHabit>(options.Ads == AdsChoice.All),
            game.Create<PassiveUpgradeHabit>(options.Ads == AdsChoice.All),
        ];

        // A missing option makes its whole sum or product null, and so no limit. At 300 seconds, a
        // restart every 120 and a limit of 6 minutes give the smaller of 420 and 360.
        var quitAt = Math.Min(
            Seconds + options.RestartEvery ?? double.MaxValue,
            options.Minutes * 60 ?? double.MaxValue
        );
        while (!HasArrived(estates) && !IsHopeless && Seconds < quitAt)
        {
            if (randomHand is not null && Seconds < RandomSeconds)
                Fidget(world, randomHand);
            else
            {
                // Exists stops at the first habit that answers true, so at most one claims each
                // round.
                habits.Exists(habit => habit.Act(hand));
                for (var end = Seconds + ThinkingSeconds; Seconds < end; )
                    Step(world);
            }
            // Looked at once a round, so stalls are measured to about half a second. Waived rounds
            // restart the measure, which keeps raids, cutscenes and random play from making the
            // run look hopeless.
            stalls.Look(
                builder,
                Seconds,
                isWaived: raids.IsRaidActive || cutscenes.IsPlaying || Seconds < RandomSeconds
            );
        }
        randomHand?.Lift(world.Input);
        return HasArrived(estates);
    }

    /// <summary>One gesture of the random finger, in place of the bot's thinking.</summary>
    private void Fidget(World world, RandomHand random)
    {
        random.Begin(world.Input, world.ScreenSize);
        // The step comes before the move, so the last move has a progress of at least 1 and a drag
        // reaches its target before it is lifted.
        for (var (start, end) = (Seconds, Seconds + ThinkingSeconds); Seconds < end; )
        {
            Step(world);
            random.Follow(world.Input, (Seconds - start) / ThinkingSeconds);
        }
        random.Lift(world.Input);
        // Play calls this only before the random minutes are over, so just the gesture that
        // crosses their end writes the note.
        if (Seconds >= RandomSeconds)
            timeline.Note($"{random.Gestures} random gestures made; the bot takes over");
    }

    /// <summary>
    /// The first match wins. With both an estate and minutes set, the minutes are only a limit, and
    /// running out of them counts as not reached; with minutes alone, lasting that long is the
    /// goal.
    /// </summary>
    private bool HasArrived(IEstateFactory estates) =>
        options switch
        {
            { Until: { } key } => estates.Get(key).IsBought,
            { Minutes: { } minutes } => Seconds >= minutes * 60,
            _ => estates.GETEVERYTHING().All(estate => estate.IsBought) && ShippedTriggers.Current.PimFound.Happened,
        };

    private void Step(World world)
    {
        // The wall clock moves first, so the frame already sees the new time.
        wallClock.Advance(TimeSpan.FromSeconds(options.FrameTime));
        if (resources is null)
            world.Step(options.FrameTime);
        else
            resources.Step(world, options.FrameTime);
        // Added after the frame, so notes written during it carry the time at which it began.
        timeline.Seconds += world.Clock.RealDelta;
    }

    private void Record(Estate estate)
    {
        lastPurchase = Seconds;
        timeline.Note(estate.ToString());
    }

    private PlayReport Report(World world, Container game, bool reached)
    {
        // Suspending comes before the export, so whatever it changes in the save is part of the
        // hash. The hash keeps 16 hex digits, the first 8 bytes, enough to compare two runs.
        world.Suspend();
        return new PlayReport(
            reached,
            Math.Round(Seconds / 60, 1),
            game.Resolve<IEstateFactory>().GETEVERYTHING().Count(estate => estate.IsBought),
            game.Resolve<ICrew>().Members.Count,
            raids.Count,
            Math.Round(raids.Longest),
            cutscenes.Count,
            complaints.Exceptions,
            errors,
            Math.Round(stalls.LongestSeconds, 1),
            Math.Round(constructions.LongestSeconds),
            constructions.Longest,
            Convert.ToHexStringLower(SHA256.HashData(world.Storage.Save.Export()))[..16]
        );
    }
}
