/*
 * Runs whole games to check what being inside or outside the campfire's warmth does to zombies and
 * heroes. The constructor waits for the first hero and then listens to HealthChanged, so changes
 * holds the reported hits in order, and the tests work out the damage by comparing health from one
 * to the next. Heroes are put in place and kept there by Hold, while the zombie stays free to
 * flee. The InsideHeat component tells which side of the ring somebody is on.
 */
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Sensing;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.PassiveUpgrades;

namespace Thawstead.Tests.Game.Economy.Heat;

/// <summary>What the warmth does to the dead, and to the clothes of the living.</summary>
public sealed class HeatDamageTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<(IDamageable Target, WeaponType Cause, float Hp)> changes = [];

    public HeatDamageTests()
    {
        game.RunUntil(() => game.Get<IHeroFactory>().Heroes.Count > 0);
        game.WatchTheStory();
        // Hp is copied at the moment of the hit, because the target's own value goes on changing
        // afterwards.
        game.Get<AttackImpactHandler>().HealthChanged += (target, cause, _) => changes.Add((target, cause, target.Hp));
    }

    public void Dispose() => game.Dispose();

    private HeroSkinSettings HeroSkinOf(Hero hero) => game.Get<CharacterSettings>().RandomHeroes[0];

    /// <summary>Keeps the hero where it was put.</summary>
    private static void Hold(Hero hero)
    {
        hero.SwitchBehaviour(false);
        hero.MovingAgent.Stop();
        hero.SetMoveSpeed(0);
    }

    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(1, 0.12f)]
    public void TheDeadBurnATenthOfTheirLifeEveryThirdOfASecondInTheWarmth_AndFleeIt(int upgrades, float share)
    {
        var money = game.Get<MoneyService>();
        money.AddGems(1000);
        var passives = game.Get<PassiveUpgradeService>();
        for (var level = 0; level < upgrades; level++)
            passives.Upgrade(passives.PassiveUpgrades.First(upgrade => upgrade.Type == PassiveUpgradeType.DamageZone));

        var zombie = game.Get<EnemyFactory>().Create(new(0, 0, -4), Quaternion.Identity, 0);
        var brain = zombie.Node.Require<ZombieBrain>();
        var fled = false;
        game.RunUntil(() => changes.Count > 0, 1);
        // Goes through 3 s in single frames and looks at the state after each, since one long run
        // could step over a short flight.
        for (var frame = 0; frame < 180; frame++)
        {
            game.Run(1 / 60f);
            fled |= brain.CurrentState is MoveToNearestWinterArea;
        }

        var burns = changes.Where(change => change.Target == zombie).ToList();
        Assert.All(burns, burn => Assert.Equal(WeaponType.Heat, burn.Cause));
        // Each burn takes a share of MaxHp, not of what is left. With a share of 0.12 the first
        // burn (hits = 0) leaves 88 % and the second 76 %.
        foreach (var (hits, burn) in burns.Index())
            Assert.Equal(zombie.MaxHp * (1 - share * (hits + 1)), burn.Hp, 0.01f);
        // Three seconds with a burn each third of a second would make about nine, so at most 8
        // fits a zombie that got out of the warmth in time.
        Assert.InRange(burns.Count, 2, 8);
        Assert.Equal((true, false, false), (fled, zombie.IsDead, zombie.Node.Require<InsideHeat>().Inside));
    }

    [Fact]
    public void TheColdBitesEveryGameSecondOutsideTheWarmth_AsHardAsTheCoatAllows_AndMakesTheHurtTremble()
    {
        var heroes = game.Get<IHeroFactory>().Heroes;
        var (outside, inside) = (heroes[0], game.Get<IHeroFactory>().CreateNearCampfire(HeroSkinOf(heroes[0])));
        // Stands in the same cold as outside, but its node is switched off, so it must not be
        // bitten.
        var hidden = game.Get<IHeroFactory>().CreateNearCampfire(HeroSkinOf(heroes[0]));
        (outside.Node.Position, hidden.Node.Position, hidden.Node.Active) = (new(0, 0, -30), new(0, 0, -30), false);
        foreach (var hero in (Hero[])[outside, inside, hidden])
            Hold(hero);
        game.Run(0.5f);
        // The first survivor has been out in the cold since the storm.
        outside.Hp = outside.MaxHp;
        // Drops the hits from before the refill. Bites takes MaxHp as the health before the first
        // entry, so no time may pass between the refill and this line.
        changes.Clear();

        var bite = game.Get<IHeroGradesService>().GetColdDamage();
        game.Run(5);

        Assert.Equal(Enumerable.Repeat((WeaponType.Snow, bite), 5), Bites(outside));
        Assert.Empty(Bites(inside).Concat(Bites(hidden)));
        Assert.False(outside.IsTrembling);

        // MaxTremblingHp is a share of MaxHp. The health above that limit divided by the bite
        // gives the seconds needed at one bite a second, and the extra second makes sure the limit
        // is crossed.
        game.Run((outside.Hp - outside.MaxHp * outside.MaxTremblingHp) / bite + 1);
        Assert.True(outside.IsTrembling);

        game.Buy("COAT_1");
        changes.Clear();
        // One second gives exactly one bite, now at the lower damage the coat allows.
        game.Run(1);
        Assert.Equal(game.Get<IHeroGradesService>().GetColdDamage(), Assert.Single(Bites(outside)).Damage);
        Assert.True(game.Get<IHeroGradesService>().GetColdDamage() < bite);

        // The damage of a hit is the health after the previous hit minus the health after this
        // one: from 100 to 97 is 3. Other causes are filtered out only afterwards, because their
        // hits are still needed as the previous value.
        IEnumerable<(WeaponType Cause, float Damage)> Bites(Hero hero)
        {
            var hits = changes.Where(change => change.Target == hero).ToList();
            return hits.Select((hit, index) => (hit.Cause, (index == 0 ? hero.MaxHp : hits[index - 1].Hp) - hit.Hp))
                .Where(hit => hit.Cause == WeaponType.Snow);
        }
    }

    [Fact]
    public void AHeroPutsOnTheParkaAtTheRingsEdgeAndTakesItOffInTheWarmth()
    {
        var hero = game.Get<IHeroFactory>().Heroes[0];
        // The factory dresses a hero in the shirt first, then in the parka.
        var (summer, winter) = (Body(0), Body(1));

        hero.Node.Position = new(0, 0, -30);
        Hold(hero);
        // Half a second lets InsideHeat notice the new place and the clothes follow.
        game.Run(0.5f);
        Assert.Equal((false, false, true), (hero.Node.Require<InsideHeat>().Inside, summer.Active, winter.Active));

        // At a distance of 2 the hero is within the ring, so the same two bodies have to swap
        // back.
        hero.Node.Position = new(0, 0, -2);
        Hold(hero);
        game.Run(0.5f);
        Assert.Equal((true, true, false), (hero.Node.Require<InsideHeat>().Inside, summer.Active, winter.Active));

        Node Body(int index) => hero.Node.Find<ClothChanger>()!.Node.Children[index];
    }
}
