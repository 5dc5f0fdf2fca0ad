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
public sealed class Playthrough(PlayOptions options, IDataFolder folder, TextWriter timeline)
{
    private const double ThinkingSeconds = 0.5;

    // A camp that has stood still for this long is stuck, and waiting longer would tell nothing more.
    private const double HopelessSeconds = 600;

    private readonly FakeTimeProvider wallClock = new();
    private readonly Complaints complaints = new();
    private readonly StallWatch stalls = new();
    private readonly RaidWatch raids = new(timeline);
    private readonly CutsceneWatch cutscenes = new(timeline);
    private double seconds;
    private double lastPurchase;
    private int errors;

    private bool IsHopeless =>
        stalls.LongestSeconds > HopelessSeconds
        || (options.Minutes is null && seconds - lastPurchase > 3 * HopelessSeconds);

    public PlayReport Run()
    {
        for (var launch = 0; ; launch++)
        {
            using var world = new World(options.Seed + launch * 7919, wallClock, dataFolder: folder);
            var game = Launch(world);
            var reached = Play(world, game);
            if (reached || IsHopeless || seconds >= options.Minutes * 60)
                return Report(world, game, reached);
        }
    }

    private Container Launch(World world)
    {
        complaints.Watch(world);
        world.Journal.Written += entry => errors += entry is { Level: LogLevel.Error, Exception: null } ? 1 : 0;
        var startup = ShippedGame.Boot(world, new());
        if (Ads.Instance.Source is BuiltInAdSource source)
            source.FailsToLoad = options.Ads == AdsChoice.None;
        while (!startup.IsOver && complaints.Exceptions == 0)
            Step(world);
        return startup.Container ?? throw new InvalidDataException("The game did not start.");
    }

    /// <summary>Plays one launch, and answers whether it got where it was meant to.</summary>
    private bool Play(World world, Container game)
    {
        var (builder, estates) = (game.Resolve<Builder>(), game.Resolve<IEstateFactory>());
        if (options.Until is { } key && estates.GETEVERYTHING().All(estate => estate.Settings.Key != key))
            throw new InvalidDataException($"There is no estate {key}.");
        estates.Built += Record;
        raids.Watch(game.Resolve<Raids>(), () => seconds);
        cutscenes.Watch(game.Resolve<ICutsceneLauncher>(), () => seconds);
        var hand = new Hand(world);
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

        var quitAt = Math.Min(
            seconds + options.RestartEvery ?? double.MaxValue,
            options.Minutes * 60 ?? double.MaxValue
        );
        while (!HasArrived(estates) && !IsHopeless && seconds < quitAt)
        {
            habits.Exists(habit => habit.Act(hand));
            for (var end = seconds + ThinkingSeconds; seconds < end; )
                Step(world);
            stalls.Look(builder, seconds, isWaived: raids.IsRaidActive || cutscenes.IsPlaying);
        }
        return HasArrived(estates);
    }

    private bool HasArrived(IEstateFactory estates) =>
        options switch
        {
            { Until: { } key } => estates.Get(key).IsBought,
            { Minutes: { } minutes } => seconds >= minutes * 60,
            _ => estates.GETEVERYTHING().All(estate => estate.IsBought) && ShippedTriggers.Current.PimFound.Happened,
        };

    private void Step(World world)
    {
        wallClock.Advance(TimeSpan.FromSeconds(options.FrameTime));
        world.Step(options.FrameTime);
        seconds += world.Clock.RealDelta;
    }

    private void Record(Estate estate)
    {
        lastPurchase = seconds;
        timeline.WriteLine($@"{TimeSpan.FromSeconds(seconds):h\:mm\:ss}  {estate}");
    }

    private PlayReport Report(World world, Container game, bool reached)
    {
        world.Suspend();
        return new PlayReport(
            reached,
            Math.Round(seconds / 60, 1),
            game.Resolve<IEstateFactory>().GETEVERYTHING().Count(estate => estate.IsBought),
            game.Resolve<ICrew>().Members.Count,
            raids.Count,
            Math.Round(raids.Longest),
            cutscenes.Count,
            complaints.Exceptions,
            errors,
            Math.Round(stalls.LongestSeconds, 1),
            Convert.ToHexStringLower(SHA256.HashData(world.Storage.Save.Export()))[..16]
        );
    }
}
