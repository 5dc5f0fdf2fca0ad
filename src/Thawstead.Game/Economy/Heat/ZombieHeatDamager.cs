using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Sensing;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.PassiveUpgrades;

namespace Thawstead.Game.Economy.Heat;

/// <summary>Burns the dead who stand in the warmth: a tenth of their hit points every 0.3 s, so three seconds kill.</summary>
public sealed class ZombieHeatDamager : ITickable
{
    private const float Countdown = 0.3f;
    private const float TimeToDie = 3;

    private readonly Dictionary<Enemy, double> nextHitTime = [];
    private readonly Dictionary<Enemy, InsideHeat> insideHeats = [];
    private readonly AttackImpactHandler attackImpactHandler;
    private readonly EnemyFactory enemyFactory;
    private readonly PassiveUpgradeService passiveUpgradeService;
    private readonly World world;

    public ZombieHeatDamager(
        AttackImpactHandler attackImpactHandler,
        EnemyFactory enemyFactory,
        PassiveUpgradeService passiveUpgradeService,
        World world
    )
    {
        (this.attackImpactHandler, this.enemyFactory, this.passiveUpgradeService, this.world) = (
            attackImpactHandler,
            enemyFactory,
            passiveUpgradeService,
            world
        );
        // The fallen are forgotten, or every zombie that ever burned would be kept for good.
        enemyFactory.Enemies.SubscribeRemove(Forget);
    }

    public void Tick()
    {
        var enemies = enemyFactory.Enemies;
        var now = world.Clock.Time;
        for (var index = enemies.Count - 1; index >= 0; index--)
        {
            var zombie = enemies[index];
            if (zombie.IsDead || !InsideHeatOf(zombie).Inside)
                continue;
            if (nextHitTime.TryGetValue(zombie, out var next) && now < next)
                continue;
            // Set first: a killing hit takes the zombie off the list, and its entry with it.
            nextHitTime[zombie] = now + Countdown;
            Hit(zombie);
        }
    }

    public void Hit(Enemy enemy)
    {
        var damage =
            enemy.Preset.Health
            * Countdown
            / TimeToDie
            * passiveUpgradeService.GetFactor(PassiveUpgradeType.DamageZone);
        var position = enemy.Position;
        attackImpactHandler.Attack(enemy, WeaponType.Heat, damage, position, position, out _);
    }

    private InsideHeat InsideHeatOf(Enemy zombie)
    {
        if (!insideHeats.TryGetValue(zombie, out var insideHeat))
            insideHeats[zombie] = insideHeat = zombie.Node.Require<InsideHeat>();
        return insideHeat;
    }

    private void Forget(Enemy zombie)
    {
        nextHitTime.Remove(zombie);
        insideHeats.Remove(zombie);
    }
}
