/*
 * Schedules raids on the camp's fire and carries each one from spawning to its end. On each
 * one-second tick of game time OnTick asks TryStartRaid whether a raid is due. StartRaid spawns
 * the raiders, sets CurrentRaid and dims the fire, then LeadToBattle waits, sends them marching
 * and opens the battle. Raider deaths arrive at OnRaiderDie, which closes a completed raid through
 * StopRaid, and that sets and saves the time of the next. CurrentRaid ties these together:
 * LeadToBattle compares it with its own raid after each wait, so a raid stopped meanwhile goes no
 * further.
 */
using Thawstead.Engine.Composition;
using Thawstead.Engine.Tasks;
using Thawstead.Engine.Time;
using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.Triggers;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Time;

namespace Thawstead.Game.Characters.Raids;

/// <summary>Counts down to the next raid, and runs it: the dead gather out of sight, the fire dims, and they march.</summary>
public sealed class Raids : IRaidStatus, IInitializable
{
    public const string SaveKey = "NextRaidTime";

    private readonly List<IFighter> defenders = [];
    private readonly RaidsSettings settings;
    private readonly EnemyFactory enemyFactory;
    private readonly ICameraService cameraService;
    private readonly Campfire campfire;
    private readonly IGameTimeService gameTime;
    private readonly ICutsceneStatus cutscenes;
    private readonly Battles battles;
    private readonly ISaveLoad saveLoad;
    private readonly ISoundService soundService;
    private readonly StatisticService statistics;
    private readonly World world;
    private float nextRaidTime;

    public Raids(
        RaidsSettings settings,
        EnemyFactory enemyFactory,
        ICameraService cameraService,
        Campfire campfire,
        IGameTimeService gameTime,
        ICutsceneStatus cutscenes,
        Battles battles,
        IHeroFactory heroFactory,
        ISaveLoad saveLoad,
        ISoundService soundService,
        StatisticService statistics,
        World world
    )
    {
        (this.settings, this.enemyFactory, this.cameraService, this.campfire) = (
            settings,
            enemyFactory,
            cameraService,
            campfire
        );
        (this.gameTime, this.cutscenes, this.battles, this.saveLoad) = (gameTime, cutscenes, battles, saveLoad);
        (this.soundService, this.statistics, this.world) = (soundService, statistics, world);

        // A point on the game clock, not a span left to run. With nothing saved it is 0, which
        // TryStartRaid reads as a countdown that has not begun.
        nextRaidTime = saveLoad.Load(SaveKey, 0f);
        cutscenes.Finished += OnCutsceneFinished;
        heroFactory.Heroes.SubscribeForEach(AddDefender);
    }

    public event Action? Started;

    public event Action? Finished;

    /// <summary>
    /// Set by StartRaid and cleared by StopRaid. It is compared by reference, so two raids made
    /// from the same RaidData still count as different ones.
    /// </summary>
    public Raid? CurrentRaid { get; private set; }

    public bool IsRaidActive => CurrentRaid is not null;

    /// <summary>False from a raid's start until the camp and the dead have met.</summary>
    public bool IsRaidBattleStart { get; set; }

    /// <summary>Negative while a raid that is due waits for a cutscene to end.</summary>
    public float NextRaidCountdown => nextRaidTime - gameTime.ElapsedSeconds;

    /// <summary>
    /// Looks at the triggers alone, so it can be true while the countdown still runs or a raid is
    /// already on.
    /// </summary>
    public bool IsAnyRaidReady => settings.Raids.Any(raid => raid.UnlockTrigger.Happened);

    public IReadOnlyList<IFighter> Defenders => defenders;

    private Vector3 Target => campfire.Node.Position;

    private double Now => world.Clock.Time;

    public void Initialize() => gameTime.EverySecondTick += OnTick;

    /// <summary>Each defender once; one that is destroyed is forgotten.</summary>
    public void AddDefender(IFighter fighter)
    {
        if (defenders.Contains(fighter) || fighter.Node.IsDestroyed)
            return;
        defenders.Add(fighter);
        // Ties the entry to the node's lifetime, so nothing else has to clear destroyed fighters
        // out of the list.
        fighter.Node.Lifetime.Register(() => defenders.Remove(fighter));
    }

    public void StartRaidCheat() => StartRaid(settings.Raids[0]).Forget();

    public void StopRaidCheat() => StopRaid();

    /// <summary>Points evenly round a circle, about one a unit.</summary>
    public static Vector3[] GeneratePoints(Vector3 center, float radius)
    {
        // The circumference rounded to a whole number: a radius of 30 gives 188.5, so 188 points.
        // A radius below about 0.08 rounds to 0 and gives an empty array.
        var count = (int)MathF.Round(2 * MathF.PI * radius, MidpointRounding.ToEven);
        var points = new Vector3[count];
        for (var index = 0; index < count; index++)
        {
            // The cast keeps this from being an integer division, which would give 0 for every
            // index. The last point stops one step short of the full circle, so it does not repeat
            // the first.
            var angle = index / (float)count * 2 * MathF.PI;
            points[index] = center + new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius);
        }
        return points;
    }

    /// <summary>The even-odd rule, on the ground.</summary>
    public static bool IsPointInTrapezoid(IReadOnlyList<Vector3> corners, Vector3 point)
    {
        var inside = false;
        // Starting previous at the last corner brings in the edge that closes the shape. An empty
        // list never enters the loop and counts as outside.
        for (int index = 0, previous = corners.Count - 1; index < corners.Count; previous = index++)
        {
            var (a, b) = (corners[index], corners[previous]);
            // Each edge includes its lower end and leaves out its upper one, so a corner shared by
            // two rising edges is counted once. An edge of constant Z passes neither test, which
            // also keeps the division below from dividing by zero.
            if ((a.Z <= point.Z && point.Z < b.Z) || (b.Z <= point.Z && point.Z < a.Z))
            {
                // The right side is the X at which the edge crosses the point's Z. For an edge
                // from (0, 0) to (4, 4) and a point at Z 1 that is 1, so a point at X 0.5 flips
                // the result and one at X 2 does not.
                if (point.X < a.X + (point.Z - a.Z) * (b.X - a.X) / (b.Z - a.Z))
                    inside = !inside;
            }
        }
        return inside;
    }

    /// <summary>Whether the dead may stand there: walkable ground outside the warmth.</summary>
    public bool CheckPointsOnNavMesh(Vector3 point) =>
        world.Navigation.NearestWalkable(point, 0.5f) is { } ground
        && world.Navigation.TagAt(ground) is not (null or IGameField.HeatArea);

    /// <summary>Spots on the ring that the camera does not see, walked with random strides from a random start.</summary>
    public Vector3[] SelectRandomPoints(Vector3[] points, int count, IReadOnlyList<Vector3> corners)
    {
        var result = new Vector3[count];
        if (points.Length == 0)
            return result;
        var found = 0;
        var index = world.Random.Integer(0, points.Length - 1);
        // Capping the visits at the number of points ends the search even when few of them
        // qualify. The strides wrap round the ring, so a point can come up twice and the spots
        // found need not be distinct.
        for (var visited = 0; visited < points.Length && found < count; visited++)
        {
            var point = points[index];
            if (!IsPointInTrapezoid(corners, point) && CheckPointsOnNavMesh(point))
                result[found++] = point;
            index = (index + world.Random.Integer(1, 4)) % points.Length;
        }
        FillInView(result, found, points);
        return result;
    }

    private void FillInView(Vector3[] result, int found, Vector3[] points)
    {
        // Too few spots out of sight: better that some rise in view than all at the fire.
        if (found == result.Length)
            return;
        // Drops only the camera test and keeps the rule on walkable ground outside the warmth. The
        // spots are then drawn at random with repeats, so even a single walkable point fills all
        // the places left.
        var walkable = points.Where(CheckPointsOnNavMesh).ToArray();
        // The last resort moves each ring point to the nearest walkable ground, warm or not, or
        // keeps it as it is when none is found. The draw below therefore always has something to
        // pick from.
        if (walkable.Length == 0)
            walkable = [.. points.Select(point => world.Navigation.NearestWalkable(point) ?? point)];
        for (var index = found; index < result.Length; index++)
            result[index] = walkable[world.Random.Integer(0, walkable.Length)];
    }

    /// <summary>
    /// Restarts the countdown in full, however much of it had run. This time is not saved; only
    /// StopRaid writes it.
    /// </summary>
    private void OnCutsceneFinished() => nextRaidTime = gameTime.ElapsedSeconds + settings.RaidActualCountdown;

    private void OnTick()
    {
        TryStartRaid();
        if (CurrentRaid is not { } raid || !IsRaidBattleStart)
            return;
        // Walks a copy, because a fighter leaves the list when its node's lifetime ends, and a
        // list changed during its own foreach throws.
        foreach (var defender in defenders.ToArray())
        {
            // Picks up defenders who were not in the opening battle, such as one who joined the
            // camp later or was neutral when it began.
            if (!defender.IsNeutral && !defender.IsDead && !battles.IsInBattle(defender))
                battles.GetOrCreateBattle([.. raid.Enemies, defender]);
        }
    }

    private void TryStartRaid()
    {
        // A raid that falls due during a cutscene or its preparation is not dropped: nextRaidTime
        // stays in the past, and the next tick asks again.
        if (IsRaidActive || cutscenes.IsPlaying || cutscenes.IsPreparingForCutcsene)
            return;
        if (nextRaidTime > gameTime.ElapsedSeconds)
            return;
        if (settings.Raids.LastOrDefault(raid => raid.UnlockTrigger.Happened) is not { } raid)
            return;
        // With 40 seconds elapsed and a countdown of 300, the first raid is set for 340.
        if (nextRaidTime == 0)
        {
            // The first countdown is not saved, so each launch counts it anew until a raid has ended.
            nextRaidTime = gameTime.ElapsedSeconds + settings.RaidActualCountdown;
            return;
        }
        // Not awaited, yet CurrentRaid is set before StartRaid reaches its first await, so the
        // next tick already finds a raid active.
        StartRaid(raid).Forget();
    }

    /// <summary>Raises the wave and runs the raid to its battle, whatever the schedule; the bench starts one so.</summary>
    public async Task StartRaid(RaidData raidData)
    {
        // Cleared before CurrentRaid is set, or a flag left true by the last raid would let OnTick
        // draw defenders into battle before the march.
        IsRaidBattleStart = false;
        var raiders = SpawnEnemies(raidData);
        var raid = CurrentRaid = new Raid(raidData, raiders, Now);
        campfire.TurnOff(settings.OfflineCampfire);
        Started?.Invoke();
        soundService.RaidStarted();
        try
        {
            await LeadToBattle(raid, raiders);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // A raid that never reaches its battle would hold off every other fight for good.
            Log.Failure(exception);
            // By the time of a failure this raid may have been stopped and another begun, which
            // must not be ended in its place.
            if (raid == CurrentRaid)
                StopRaid();
        }
    }

    private async Task LeadToBattle(Raid raid, IFighter[] raiders)
    {
        var lifetime = campfire.Node.Lifetime;
        await world.Frames.Delay(settings.OfflineCampfire.AutumnTime, lifetime);
        if (raid != CurrentRaid)
            return;
        SetEnemyOrder(raid, Target);
        // A change of CurrentRaid also ends this wait, or a stopped raid would go on watching its
        // raiders.
        await world.Frames.WaitUntil(() => raid != CurrentRaid || raiders.Any(IsAtTheFire), lifetime);
        if (raid != CurrentRaid)
            return;
        battles.GetOrCreateBattle([.. raiders, .. defenders.Where(IsDefending)]);
        // Set only after the battle exists; from the next tick on, OnTick adds the defenders who
        // are still out of it.
        IsRaidBattleStart = true;
    }

    /// <summary>
    /// A destroyed raider counts as arrived, so the wait cannot hang on raiders that are gone.
    /// Since one arrival is enough, a single destroyed raider opens the battle too.
    /// </summary>
    private bool IsAtTheFire(IFighter raider) =>
        raider.Node.IsDestroyed || Vector3.Distance(raider.Node.Position, Target) <= settings.BattleStartRadius;

    private static bool IsDefending(IFighter defender) => !defender.IsNeutral && !defender.IsDead;

    private IFighter[] SpawnEnemies(RaidData raidData)
    {
        var points = GeneratePoints(Target, settings.SpawnRadius);
        // One spot comes back for each kind listed, so the same index serves both spots and
        // Raiders in the loop below.
        var spots = SelectRandomPoints(points, raidData.Raiders.Count, cameraService.GetFrustumCorners());
        var raiders = new IFighter[spots.Length];
        for (var index = 0; index < spots.Length; index++)
        {
            raiders[index] = enemyFactory.Create(spots[index], Quaternion.Identity, raidData.Raiders[index]);
            raiders[index].Die += OnRaiderDie;
        }
        return raiders;
    }

    private void SetEnemyOrder(Raid raid, Vector3 target)
    {
        foreach (var raider in raid.Enemies)
        {
            // One that burned before the march has nowhere to go.
            if (!raider.IsDead && !raider.Node.IsDestroyed)
                raider.Node.Require<ZombieBrain>().SetAttackDestination(target);
        }
    }

    private void OnRaiderDie(IDamageable raider)
    {
        raider.Die -= OnRaiderDie;
        // A raider left over from an earlier raid is ignored. For a raid begun at 50, the first
        // raider to die after 170 ends it, though others still stand; time alone ends nothing,
        // since it is checked only on a death.
        if (CurrentRaid is not { } raid || !raid.Enemies.Contains(raider) || !raid.IsCompleted(Now))
            return;
        // Counted here, so that a raid stopped by hand is not one the camp has lived through.
        statistics.IncreaseParam(StatisticParam.BlizardSurvived, 1);
        StopRaid();
    }

    private void StopRaid()
    {
        nextRaidTime = gameTime.ElapsedSeconds + settings.RaidActualCountdown;
        saveLoad.Save(SaveKey, nextRaidTime);
        campfire.TurnOn(settings.CampfireRestoreTime);
        // Cleared before Finished is raised, so that listeners already find no raid active.
        CurrentRaid = null;
        Finished?.Invoke();
        soundService.RaidFinished();
    }
}
