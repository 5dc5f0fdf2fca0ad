/*
 * Photographs a scheduled raid stage by stage, then three further topics: the biggest wave, a hero
 * hurt by cold, and the expedition's countdown and card. Wait polls the game's own state to find
 * the moments of a raid, and fixed runs after it let the scene develop before the picture. The
 * last three topics each launch a game of their own, while the first stays open until Shoot
 * returns. The expedition needs no real cutscene: a hand-driven Schedule feeds its two UIs.
 */
using Thawstead.Engine.Tasks;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Presentation.Overlays;

namespace Thawstead.Workbench.Shots;

/// <summary>A raid from its countdown to its battle, and a hero who trembles in the cold.</summary>
public sealed class RaidShots : IShotScript
{
    private const float Glance = 0.2f;

    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        foreach (var key in (string[])["FIER_TOWER_3", "TOURCH_1", "COAT_1", "STRONG_AXE_1"])
            game.Buy(key);
        game.Run(3);

        var raids = game.Get<Raids>();
        var fire = game.Get<Campfire>().Node.Position;
        Wait(game, () => game.Get<RaidCountdownUI>().IsShown, 400);
        game.Run(20);
        photographer.Take(game.World, "raid-countdown");

        Wait(game, () => raids.IsRaidActive, 120);
        game.Run(4);
        photographer.Take(game.World, "raid-storm");

        game.Run(9);
        var raider = raids.CurrentRaid!.Enemies[0];
        // Aims four fifths of the way from the fire to the first raider: with the raider 50 units
        // out, the view centres 40 units from the fire.
        Take(game, photographer, "raid-march", Vector3.Lerp(fire, raider.Node.Position, 0.8f));

        Wait(game, () => raids.IsRaidBattleStart, 60);
        game.Run(4);
        var fighters = raids.CurrentRaid!.Enemies.Where(enemy => !enemy.IsDead).Select(enemy => enemy.Node.Position);
        // The fire counts as one more point in the average, which draws the view towards the camp
        // and keeps the divisor at 1 or more. Raiders 10 and 20 units out on one line give (0 + 10
        // + 20) / 3 = 10; with none alive the middle is the fire itself.
        var middle = fighters.Aggregate(fire, (sum, position) => sum + position) / (1 + fighters.Count());
        Take(game, photographer, "raid-battle", middle);

        Wait(game, () => !raids.IsRaidActive, 180);
        LastWave(photographer);
        Trembling(photographer);
        Expedition(photographer);
    }

    /// <summary>The banner and the card of an expedition, which the cutscenes will raise.</summary>
    private static void Expedition(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        game.Buy("FIER_TOWER_2");
        // Over the camp as it stands between scenes, not over one of them.
        game.WatchTheStory("the expedition's pictures");
        game.Get<ICameraService>().SetDefaultCameraLookAt(Vector3.Zero, 0);
        game.Run(3);
        var schedule = new Schedule();
        // Both UIs get the schedule before Prepare and Play, since an event raised before anyone
        // subscribes is lost.
        game.Get<ExpeditionCountdownUI>().Construct(schedule);
        game.Get<ExpeditionUI>().Construct(schedule);
        schedule.Prepare(17);
        game.Run(1);
        photographer.Take(game.World, "expedition-countdown");
        schedule.Play();
        game.Run(1);
        photographer.Take(game.World, "expedition-card");
    }

    /// <summary>The biggest wave against a camp that has its flamethrowers.</summary>
    private static void LastWave(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        game.Buy("FLAMETHROWER_2");
        game.Run(20);
        // The rescues that the flamethrowers need would take the view from the wave.
        game.WatchTheStory("the last wave", mostSeconds: 600);
        var raids = game.Get<Raids>();
        // Starts the last raid in the settings at once instead of waiting for its turn. The task
        // is not awaited, because it is the runs inside Wait that move the game on.
        raids.StartRaid(game.Get<RaidsSettings>().Raids[^1]).Forget();
        Wait(game, () => raids.IsRaidBattleStart, 60);
        game.Run(5);
        var fire = game.Get<Campfire>().Node.Position;
        var nearest = raids
            .CurrentRaid!.Enemies.Where(enemy => !enemy.IsDead)
            .Select(enemy => enemy.Node.Position)
            .DefaultIfEmpty(fire)
            .MinBy(position => Vector3.Distance(position, fire));
        Take(game, photographer, "raid-last-wave", Vector3.Lerp(fire, nearest, 0.7f));
    }

    /// <summary>Out in the snow without a warm enough coat, hurt by the cold.</summary>
    private static void Trembling(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        game.Buy("FIER_TOWER_0");
        game.WatchTheStory("the trembling hero");
        var hero = game.Get<IHeroFactory>().Heroes[0];
        hero.SwitchBehaviour(false);
        var fire = game.Get<Campfire>().Node.Position;
        // Height is dropped so the direction lies flat. A hero 3 east and 4 north of the fire
        // gives (0.6, 0.8), and so a goal 12 east and 16 north, 20 units out.
        var away = fire + Vector3.Normalize((hero.Position - fire) with { Y = 0 }) * 20;
        hero.ForcedMoveTo(game.World.Navigation.NearestWalkable(away) ?? away, null);
        game.Run(9);
        game.Get<ICameraService>().SetDefaultCameraLookAtAndScale(hero.Position, 0, 0.4f);
        hero.Hp = hero.MaxHp * 0.5f;
        // Four small bites 0.35 s apart, so the picture comes 0.35 s after the last one.
        for (var hit = 0; hit < 4; hit++)
        {
            game.Get<AttackImpactHandler>().Attack(hero, WeaponType.Snow, 1, hero.Position, hero.Position, out _);
            game.Run(0.35f);
        }
        photographer.Take(game.World, "hero-trembling");
    }

    /// <summary>Through the game's own camera, brought close as a player would pinch it.</summary>
    private static void Take(StagedGame game, Photographer photographer, string name, Vector3 focus)
    {
        // The focus is a fixed point chosen before the 1.2 s run, so whoever is moving shifts
        // within the frame meanwhile.
        game.Get<ICameraService>().SetDefaultCameraLookAtAndScale(focus, 0, 0.4f);
        game.Run(1.2f);
        photographer.Take(game.World, name);
    }

    private static void Wait(StagedGame game, Func<bool> condition, float mostSeconds)
    {
        // Counts game seconds, not real ones. A condition that already holds returns without
        // running the game at all.
        for (var seconds = 0f; !condition(); seconds += Glance)
        {
            if (seconds > mostSeconds)
                throw new InvalidOperationException($"Still waiting after {mostSeconds} s.");
            game.Run(Glance);
        }
    }

    /// <summary>Stands in for the cutscene launcher, which is yet to come.</summary>
    private sealed class Schedule : IExpeditionSchedule
    {
        public event Action? StartedPreparing;
        public event Action<bool>? Started;
        /// <summary>
        /// Subscribers are accepted but not kept, as this schedule never ends: once Play is called,
        /// IsPlaying stays true.
        /// </summary>
        public event Action<bool>? Ended
        {
            add { }
            remove { }
        }

        public bool IsPlaying { get; private set; }

        public float NextCutsceneCountdown { get; private set; }

        public void Prepare(float seconds)
        {
            // Set before the event, so that a handler reading the countdown sees the new value.
            // Nothing here ticks it down afterwards.
            NextCutsceneCountdown = seconds;
            StartedPreparing?.Invoke();
        }

        public void Play()
        {
            IsPlaying = true;
            Started?.Invoke(true);
        }
    }
}
