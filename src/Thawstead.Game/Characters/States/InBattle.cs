/*
 * Follows the orders that a battle gives its fighter, in one routine that walks to the ordered
 * position and then plays attack swings for as long as the enemy is in reach. OnOrderChanged and
 * OnMoveCompleted only set flags, which the routine reads on its next round. It ends when the
 * state is interrupted, the battle ends or the fighter is no longer in it, and BeforeExitState
 * then undoes what entering set up. The Battle and Weapon ports have to be filled before entry.
 */
using System.Collections;
using Thawstead.Engine.Time;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StateMachine;

namespace Thawstead.Game.Characters.States;

/// <summary>Carries out a battle's orders: walks to the place given, and strikes whoever is in reach.</summary>
public sealed class InBattle(
    INavMeshAgent agent,
    IFighter fighter,
    IAttackAnimator attackAnimator,
    AttackImpactHandler impactHandler,
    Clock clock
) : State
{
    private const float ArrivedDistance = 0.25f;
    private const float ReachAllowance = 1.5f;
    private static readonly Vector3 HitHeight = new(0, 1.5f, 0);

    private IBattleProducer battle = null!;
    private bool isReached;
    private bool isWaypointChanged;

    public ValuePort<IBattleProducer> Battle { get; } = new();

    public ValuePort<WeaponType> Weapon { get; } = new();

    protected override void EnterStateEx()
    {
        battle = Battle.Value;
        isReached = false;
        fighter.SetWeapon(Weapon.Value);
        fighter.OrderChanged += OnOrderChanged;
        StartRoutineInState(DoAttackingState(Weapon.Value));
    }

    protected override void BeforeExitState()
    {
        if (!battle.IsBattleEnded())
            battle.Remove(fighter);
        // Unsubscribed before the order is cleared, because SetOrder can raise OrderChanged, as
        // Enemy's does.
        fighter.OrderChanged -= OnOrderChanged;
        fighter.SetOrder(null);
        attackAnimator.StopAttack();
        fighter.SetWeapon(WeaponType.None);
    }

    private void OnOrderChanged(IBattleOrder? order)
    {
        if (
            order is AttackOrder { AttackPosition: var position }
            && Vector3.Distance(agent.CurrentPosition, position) < ArrivedDistance
        )
        {
            agent.Stop();
            isReached = true;
            return;
        }
        isReached = false;
        isWaypointChanged = true;
    }

    /// <summary>
    /// Only a finished walk counts as arrival, and another result does not take back an arrival
    /// already noted.
    /// </summary>
    private void OnMoveCompleted(MoveResult result) => isReached |= result == MoveResult.Done;

    private IEnumerator DoAttackingState(WeaponType weaponType)
    {
        // An order given before entry raised no event here, so the flag is set by hand to start
        // the first walk.
        isWaypointChanged = true;
        while (!IsInterrupted && !battle.IsBattleEnded() && battle.Contains(fighter))
        {
            if (fighter.Order is not AttackOrder { Enemy: var target, AttackPosition: var position })
            {
                attackAnimator.StopAttack();
                yield return null;
                continue;
            }
            if (isWaypointChanged)
            {
                agent.SetDestination(position, position, OnMoveCompleted);
                isWaypointChanged = false;
            }
            if (!isReached || target.IsDead || !IsInReach(target))
            {
                attackAnimator.StopAttack();
                yield return null;
                continue;
            }

            var animation = attackAnimator.PlayAttack(weaponType);
            var lastHit = clock.Time;
            // The target is fixed for the whole swing. A new order is taken up only after it, and
            // a target that dies is noticed at the next hit.
            while (true)
            {
                if (IsInterrupted)
                {
                    animation.Stop();
                    break;
                }
                agent.SetLookAt(target.Node.Position);
                var result = animation.MoveNext();
                if (result == AnimationResult.End)
                {
                    animation.Stop();
                    break;
                }
                if (result == AnimationResult.Hit && !Strike(target, weaponType, ref lastHit))
                {
                    animation.Stop();
                    break;
                }
                yield return null;
            }
            // The flame goes on from one sweep to the next, and out only when there is nobody to strike.
            yield return null;
        }
    }

    /// <summary>Pays the damage earned since the swing began or since the last hit. Answers whether to swing on.</summary>
    private bool Strike(IFighter target, WeaponType weaponType, ref double lastHit)
    {
        if (target.IsDead)
            return false;
        // Damage is a rate per second: at 10, a hit 0.4 seconds into the swing deals 4, and
        // another 0.3 seconds later deals 3. Time between the last hit and the end of the swing is
        // not paid, as the next swing sets lastHit anew.
        var damage = fighter.Damage * (float)(clock.Time - lastHit);
        var hitPosition = target.Node.Position + HitHeight;
        impactHandler.Attack(target, weaponType, damage, fighter.Node.Position, hitPosition, out var isKill);
        lastHit = clock.Time;
        return !isKill;
    }

    /// <summary>
    /// The allowance keeps a target that has shifted a little within reach: a radius of 2 strikes
    /// up to 3.
    /// </summary>
    private bool IsInReach(IFighter target) =>
        Vector3.Distance(target.Node.Position, fighter.Node.Position) <= fighter.AttackRadius * ReachAllowance;
}
