/*
 * Follows the dead made by the game's own factory through wandering, fighting, fleeing from warmth
 * and dying. The constructor waits until heroes exist, and each test then places its enemies in
 * the wilds, away from the camp at the origin. Blows go through the attack handler, whose result
 * tells whether the target is dead, while the brain's current state shows how the enemy responds.
 * The gem test builds a second factory with altered settings and a recorder in place of the gem
 * service.
 */
using Thawstead.Content.Settings;
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Sensing;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Characters.Zombies.States;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Statistics;

namespace Thawstead.Tests.Game.Characters.Zombies;

/// <summary>The dead in the shipped game, made by its factory.</summary>
public sealed class ZombieTests : IDisposable
{
    /// <summary>
    /// 45 from the origin, so the camp's warmth does not disturb a test unless the enemy is moved
    /// there.
    /// </summary>
    private static readonly Vector3 Wilds = new(0, 0, -45);

    private readonly TestGame game = new();

    public ZombieTests() => game.RunUntil(() => game.Get<IHeroFactory>().Heroes.Count > 0);

    private EnemyFactory Factory => game.Get<EnemyFactory>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AZombieComesOutWanderingAndNeverStraysFarFromItsBase()
    {
        var zombies = Enumerable.Range(0, 3).Select(kind => Factory.Create(Wilds, Quaternion.Identity, kind)).ToList();

        Assert.All(zombies, zombie => Assert.IsType<WalkingDead>(zombie.Node.Require<ZombieBrain>().CurrentState));
        // The name ends in the index of the kind, in brackets.
        Assert.Equal(["(0)", "(1)", "(2)"], zombies.Select(zombie => zombie.Node.Name[^3..]));
        Assert.All(zombies, zombie => Assert.InRange(zombie.AttackRadius, 2, 2.199f));
        Assert.Equal(zombies, Factory.Enemies);

        // Looked at once a second for 40 seconds. The lower bound shows that they do wander, and
        // the upper that they keep within about 9 of their base.
        var farthest = 0f;
        for (var second = 0; second < 40; second++)
        {
            game.Run(1);
            farthest = MathF.Max(farthest, zombies.Max(zombie => Vector3.Distance(zombie.Position, Wilds)));
        }
        Assert.InRange(farthest, 2, 9.01f);
        Assert.All(zombies, zombie => Assert.Equal(zombie.Preset.IdleWalkingSpeed, zombie.MovingAgent.Speed));
    }

    [Fact]
    public void ARandomZombieIsNeverABrute_AndTwiceAsOftenAShamblerAsARunner()
    {
        var kinds = game.Get<EnemiesSettings>().Types.Select(kind => kind.Preset).ToList();
        // Each draw is turned back into its index among the kinds. Two shamblers to one runner
        // means about 200 of 300, and the margin of 30 on either side leaves room for chance.
        var drawn = Enumerable
            .Range(0, 300)
            .Select(_ => kinds.IndexOf(Factory.CreateRandom(Wilds, Quaternion.Identity).Preset))
            .ToList();

        Assert.DoesNotContain(1, drawn);
        Assert.InRange(drawn.Count(kind => kind == 0), 170, 230);
    }

    [Fact]
    public void TheKillingBlowCountsOnceAndTheBodySinksAway()
    {
        var zombie = Factory.Create(Wilds, Quaternion.Identity, 0);
        List<string> heard = [];
        zombie.OnDestroyed += _ => heard.Add("destroyed");
        zombie.Die += _ => heard.Add("die");
        var statistics = game.Get<StatisticService>();
        var defeated = statistics.GetParam(StatisticParam.ZombiesDefeated);

        Assert.False(Hit(zombie, zombie.MaxHp - 1));
        var (facing, fellAt) = (zombie.Node.Forward, zombie.Position);
        Assert.True(Hit(zombie, 1));
        // A blow to the dead still reports a kill, so callers cannot count kills by that result.
        // The events and the statistic must nevertheless have counted only one.
        Assert.True(Hit(zombie, 1));

        Assert.Equal((0, true), (zombie.Hp, zombie.IsDead));
        Assert.Equal(["destroyed", "die"], heard);
        Assert.Equal(defeated + 1, statistics.GetParam(StatisticParam.ZombiesDefeated));
        Assert.Empty(Factory.Enemies);

        game.Run(0.1f);
        Assert.IsType<ZombieDeadState>(zombie.Node.Require<ZombieBrain>().CurrentState);
        Assert.True(zombie.Burnout.Active);
        // An order given after death must be ignored; otherwise the body would turn and walk
        // instead of reeling back.
        zombie.Node.Require<ZombieBrain>().SetAttackDestination(Vector3.Zero);
        game.Run(1);
        // It reels back from the blow, still facing it.
        Assert.True(Vector3.Dot(zombie.Node.Forward, facing) > 0.99f);
        Assert.True(Vector3.Dot(zombie.Position - fellAt, facing) < -0.5f);
        game.RunUntil(() => zombie.Node.IsDestroyed, 10);
        // The position can still be read after the node is destroyed, and shows the body about 3
        // below the ground.
        Assert.InRange(zombie.Position.Y, -3.01f, -2.5f);
    }

    [Fact]
    public void TheDeadFightTheHeroWhoComesNear_ButLeaveTheFightToFleeTheWarmth()
    {
        // No fight forms while a scene plays, so the opening storm is let end; then the dead are awake, as in a
        // camp restored past the wolves' scene, without that scene's length or its cold.
        game.WatchTheStory();
        ShippedRaids.FirstWaveTrigger.Load(true);
        var hero = game.Get<IHeroFactory>().Heroes[0];
        var zombie = Factory.Create(Wilds, Quaternion.Identity, 1);
        var brain = zombie.Node.Require<ZombieBrain>();
        var clawed = 0;
        // Counts only claw blows on this hero, so other fights in the camp cannot satisfy the
        // wait.
        game.Get<AttackImpactHandler>().HealthChanged += (target, cause, _) =>
            clawed += target == hero && cause == WeaponType.Claws ? 1 : 0;

        hero.Node.Position = Wilds + new Vector3(3, 0, 0);
        game.RunUntil(() => brain.CurrentState is InBattle, 2);
        game.RunUntil(() => clawed > 0, 10);
        Assert.Equal(zombie.Preset.InBattleWalkingSpeed, zombie.MovingAgent.Speed);

        // Set down beside the fire in the middle of a fight. Fleeing must take over within a
        // second, and the enemy must get out of the heat within five and still be alive.
        zombie.Node.Position = new(-4, 0, -1);
        game.RunUntil(() => brain.CurrentState is MoveToNearestWinterArea, 1);
        game.RunUntil(() => !zombie.Node.Require<InsideHeat>().Inside, 5);
        Assert.False(zombie.IsDead);
    }

    [Theory]
    [InlineData(100, 20)]
    [InlineData(0, 0)]
    public void TheFallenDropTheirGemsByChance(int chance, int drops)
    {
        var shipped = game.Get<EnemiesSettings>().Types[0];
        // Only the chance and the amount differ from the shipped kind. At 100 each of the 20 kills
        // drops gems, at 0 none does, so the outcome does not depend on luck.
        var kind = shipped with { Preset = shipped.Preset with { GemChance = chance, GemAmount = 3 } };
        var gems = new GemRecorder();
        // The altered settings and the recorder are handed over directly, so this factory uses
        // them and the game's own factory stays as it was.
        var factory = game.Get<Container>().Create<EnemyFactory>(new EnemiesSettings([kind]), gems);

        for (var zombie = 0; zombie < 20; zombie++)
            Assert.True(Hit(factory.Create(Wilds, Quaternion.Identity, 0), 1000));

        Assert.Equal(drops, gems.Drops.Count);
        Assert.All(gems.Drops, drop => Assert.Equal(3, drop.Amount));
        Assert.All(gems.Drops, drop => Assert.Equal(Wilds, drop.Position));
    }

    /// <summary>
    /// Tells whether the target is dead after the blow, which is also true when it was dead before.
    /// </summary>
    private bool Hit(Enemy zombie, float damage)
    {
        game.Get<AttackImpactHandler>().Attack(zombie, WeaponType.Claws, damage, default, default, out var isKill);
        return isKill;
    }

    /// <summary>
    /// Notes each drop instead of placing gems in the world, so place and amount can be compared
    /// exactly.
    /// </summary>
    private sealed class GemRecorder : IGemService
    {
        public List<(Vector3 Position, int Amount)> Drops { get; } = [];

        public void SpawnGems(Vector3 position, int amount) => Drops.Add((position, amount));
    }
}
