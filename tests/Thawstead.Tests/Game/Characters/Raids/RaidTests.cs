/*
 * Plays raids in the whole game, from the lighting of the torches to the last raider's fall, and
 * checks the helpers that place the dead around the fire. The constructor waits for the first
 * hero, and most raid tests then buy the towers and torches before a raid is awaited or forced. A
 * raid first gathers and marches, then its battle begins, and it ends by victory, by the loss of
 * all heroes or by being called off. The tests follow these phases through the raid service's
 * flags, events and countdown.
 */
using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Time;
using Thawstead.Tests.Game.Characters.Fighting;

namespace Thawstead.Tests.Game.Characters.Raids;

public sealed class RaidTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly TestGame game = new();

    public RaidTests() => game.RunUntil(() => Heroes.Count > 0);

    /// <summary>
    /// Looked up at each use and not kept in a field, so a test that restarts the game asks the
    /// restarted one.
    /// </summary>
    private Thawstead.Game.Characters.Raids.Raids Raids => game.Get<Thawstead.Game.Characters.Raids.Raids>();

    private IReadOnlyList<Hero> Heroes => game.Get<IHeroFactory>().Heroes;

    private Campfire Campfire => game.Get<Campfire>();

    public void Dispose() => game.Dispose();

    /// <summary>In long frames, since raids are minutes apart.</summary>
    private void RunUntil(Func<bool> condition, float mostSeconds)
    {
        // Time is counted in simulated frames, not real seconds. The condition is checked before
        // the first step, so one that already holds costs no frame.
        for (var seconds = 0f; !condition(); seconds += Frame)
        {
            Assert.True(seconds < mostSeconds, $"Still waiting after {mostSeconds} s.");
            game.Test.Step(Frame);
        }
    }

    /// <summary>
    /// The count is the circumference rounded to the nearest whole: 2π × 30 = 188.5 gives 188, 2π ×
    /// 48 = 301.6 gives 302, and 2π × 0.25 = 1.57 gives 2.
    /// </summary>
    [Theory]
    [InlineData(30, 188)]
    [InlineData(48, 302)]
    [InlineData(0.25f, 2)]
    public void TheRingHasAboutAPointAUnit(float radius, int count)
    {
        var center = new Vector3(2, 0, -3);
        var points = Thawstead.Game.Characters.Raids.Raids.GeneratePoints(center, radius);
        Assert.Equal(count, points.Length);
        Assert.All(points, point => Assert.Equal(radius, Vector3.Distance(center, point), 1e-3f));
    }

    /// <summary>
    /// At depth z the view reaches 4 + 0.6z to either side. For x = -7 that is 9.4 at z = 9, which
    /// is inside, but 4.6 at z = 1, which is not. The last case is within the width but lies on the
    /// far edge, which counts as outside.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(0, 11, false)]
    [InlineData(-7, 9, true)]
    [InlineData(-7, 1, false)]
    [InlineData(9.9f, 10, false)]
    public void APointIsSeenWhenItLiesInTheViewsTrapezoidOnTheGround(float x, float z, bool inside)
    {
        Vector3[] corners = [new(-4, 0, 0), new(4, 0, 0), new(10, 0, 10), new(-10, 0, 10)];
        Assert.Equal(inside, Thawstead.Game.Characters.Raids.Raids.IsPointInTrapezoid(corners, new(x, 0, z)));
    }

    [Fact]
    public void TheDeadRiseOutOfSightOnTheRingAndWhenAllIsInSightOnWalkableRingPointsNeverAtTheFire()
    {
        var points = Thawstead.Game.Characters.Raids.Raids.GeneratePoints(Campfire.Node.Position, 48);
        var hidden = Raids.SelectRandomPoints(points, 14, game.Get<ICameraService>().GetFrustumCorners());
        // This square covers the whole ring of radius 48, so no point is out of sight and the
        // choice must fall back on walkable ring points.
        Vector3[] everything = [new(-500, 0, -500), new(500, 0, -500), new(500, 0, 500), new(-500, 0, 500)];
        var seen = Raids.SelectRandomPoints(points, 14, everything);

        Assert.All(hidden, point => Assert.Contains(point, points));
        Assert.All(seen, point => Assert.Contains(point, points));
        Assert.All(seen, point => Assert.True(Raids.CheckPointsOnNavMesh(point)));
    }

    [Fact]
    public void ARaidComesOneCountdownAfterTheTorchesAreLitDimsTheFireAndEndsWithTheLastRaider()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2", "TOURCH_1");
        game.Run(2, Frame);
        // Two seconds have run since the purchase, so a countdown that began at 300 must stand
        // just below it.
        Assert.InRange(Raids.NextRaidCountdown, 297, 300);
        var (started, finished) = (0, 0);
        Raids.Started += () => started++;
        Raids.Finished += () => finished++;

        RunUntil(() => Raids.IsRaidActive, mostSeconds: 310);
        Assert.Equal(1, started);
        // Taken while the raid is on, because the same raiders are checked again after it has
        // ended.
        var raiders = Raids.CurrentRaid!.Enemies;
        Assert.Equal(3, raiders.Count);
        Assert.All(
            raiders,
            raider => Assert.Equal(48, Vector3.Distance(raider.Node.Position, Campfire.Node.Position), 0.6f)
        );
        // Eight seconds in, the heat area must have shrunk to the raid's size, which is read from
        // the scale of its Autumn node.
        game.Run(8, Frame);
        Assert.InRange(Campfire.HeatArea.Autumn.LocalScale.X, 13, 15);

        RunUntil(() => !Raids.IsRaidActive, mostSeconds: 180);
        Assert.Equal(1, finished);
        Assert.Equal(1, game.Get<StatisticService>().GetParam(StatisticParam.BlizardSurvived));
        Assert.All(raiders, raider => Assert.True(raider.IsDead));
        // The save holds the moment the next raid is due on the game's clock, not the seconds
        // left, so the expected value is the present time plus the full 300.
        var elapsed = game.Get<IGameTimeService>().ElapsedSeconds;
        Assert.Equal(elapsed + 300, game.Get<ISaveLoad>().Load(Thawstead.Game.Characters.Raids.Raids.SaveKey, 0f), 1);
    }

    [Fact]
    public void ARaidEndsWhenEveryHeroHasFallenAndADeadRaiderIsSentNowhere()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2", "TOURCH_1");
        // Starts the raid without the wait of about 300 seconds. The raiders exist as soon as the
        // call returns.
        Raids.StartRaidCheat();
        var raiders = Raids.CurrentRaid!.Enemies;
        var impacts = game.Get<AttackImpactHandler>();
        // Killed before the march order goes out, so the order must pass over it. Its brain may be
        // gone by the time of the check, hence the lookup that accepts none.
        impacts.Attack(raiders[0], WeaponType.Torch, 1000, default, default, out _);
        game.Run(8, Frame);
        Assert.IsNotType<MoveToPositionForced>(raiders[0].Node.Find<ZombieBrain>()?.CurrentState);
        // The fallen one leaves the scene, which starts the raid's battle at once: the living march or fight.
        Assert.True(raiders[1].Node.Require<ZombieBrain>().CurrentState is MoveToPositionForced or InBattle);

        // One blow of full health fells each hero. With nobody left to defend the fire, the raid
        // must still come to an end instead of staying active.
        foreach (var hero in Heroes)
            impacts.Attack(hero, WeaponType.Claws, hero.MaxHp, hero.Position, hero.Position, out _);
        RunUntil(() => !Raids.IsRaidActive, mostSeconds: 180);
    }

    [Fact]
    public void ARaidThatFailsToMarchIsCalledOffSoThatTheCampFightsAgain()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2", "TOURCH_1");
        var finished = 0;
        Raids.Finished += () => finished++;
        Raids.StartRaidCheat();
        var raider = Raids.CurrentRaid!.Enemies[0];
        // Without a brain it cannot be sent to the fire.
        raider.Node.Require<ZombieBrain>().Destroy();

        RunUntil(() => !Raids.IsRaidActive, mostSeconds: 10);
        // The failure must surface exactly once and still not leave the raid active. The raid then
        // counts as finished but not as survived, and the next countdown starts again from about
        // 300.
        Assert.IsType<InvalidOperationException>(Assert.Single(game.Test.TakeFailures()));
        Assert.Equal((1, false), (finished, Raids.IsRaidBattleStart));
        Assert.Equal(0, game.Get<StatisticService>().GetParam(StatisticParam.BlizardSurvived));
        Assert.InRange(Raids.NextRaidCountdown, 295, 300);
    }

    [Fact]
    public void NeitherAHeroWhoIsGoneNorOneWhoHidesDefendsTheFireOrDrawsTheDeadAway()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2", "TOURCH_1");
        var factory = game.Get<IHeroFactory>();
        var helper = factory.CreateNearCampfire(game.Get<CharacterSettings>().BoosterHero!);
        var hidden = factory.CreateNearCampfire(game.Get<CharacterSettings>().BoosterHero!);
        game.Run(1, Frame);
        Assert.Contains(helper, Raids.Defenders);
        // Two ways of being away: one hero is destroyed and the other only switched off, so the
        // hidden one still exists and could wrongly be drawn into battle.
        helper.Node.Destroy();
        hidden.Node.Active = false;
        game.Run(1, Frame);
        Assert.DoesNotContain(helper, Raids.Defenders);

        Raids.StartRaidCheat();
        RunUntil(() => Raids.IsRaidBattleStart, 60);
        game.Run(3, Frame);
        var battles = game.Get<Battles>();
        Assert.False(battles.IsInBattle(hidden));
        // At least one present hero must be fighting. Otherwise the check on the hidden one would
        // pass merely because there was no battle.
        Assert.Contains(Heroes.Where(hero => hero.Node.Active), battles.IsInBattle);
        RunUntil(() => !Raids.IsRaidActive, 180);
    }

    [Fact]
    public void NoFightStartsOnItsOwnWhileTheDeadGatherButOnceTheRaidsBattleHasBegunOneDoes()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2", "TOURCH_1");
        game.Run(1, Frame);
        Raids.StartRaidCheat();
        // It stands about 8.5 from the fire with a seeking range of 30, so distance is not what
        // holds the fight back. Only the start of the raid's battle may let it begin.
        var straggler = new Scarecrow(maxHp: 1000) { SeekingRange = 30 };
        game.Test.Spawn(straggler, Campfire.Node.Position + new Vector3(6, 0, 6));
        game.Get<FreeGameBattleStarter>().AddFighter(straggler);
        var battles = game.Get<Battles>();

        game.Run(3, Frame);
        Assert.False(battles.IsInBattle(straggler));
        RunUntil(() => Raids.IsRaidBattleStart, 60);
        RunUntil(() => battles.IsInBattle(straggler), 2);
    }

    [Fact]
    public void ARestartInTheMiddleOfARaidLeavesNoRaidAndTheNextComesOnSchedule()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2", "TOURCH_1");
        Raids.StartRaidCheat();
        game.Run(10, Frame);
        // The raid is cut off ten seconds in. After the restart neither the raid nor its blizzard
        // may linger, and a fresh raid must both come within one countdown and be able to end.
        game.Restart();
        game.RunUntil(() => Heroes.Count > 0);

        Assert.False(Raids.IsRaidActive);
        Assert.Equal(0, game.World.Graphics.Atmosphere.Blizzard);
        RunUntil(() => Raids.IsRaidActive, mostSeconds: 310);
        RunUntil(() => !Raids.IsRaidActive, mostSeconds: 180);
    }
}
