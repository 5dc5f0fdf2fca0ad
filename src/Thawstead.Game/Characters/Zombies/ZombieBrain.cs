/*
 * Wires a state machine for one zombie and steers it from three sides: triggers registered with
 * the machine, the Die event, and direct orders from other code. Construct must run first, since
 * it creates the states and the links that feed them; Initialize then enters wandering, and Update
 * drives the machine. The links are lambdas over fields or the battle finder, so an order works by
 * writing its field and then entering the state that reads it.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.StateMachine;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Characters.Triggers;
using Thawstead.Game.Characters.Zombies.States;

namespace Thawstead.Game.Characters.Zombies;

/// <summary>Decides what one of the dead does: wander, unless it is sent somewhere, burns, fights or dies.</summary>
public sealed class ZombieBrain : Component, IInitializable, IUpdatable
{
    private readonly SequenceMachine sm = new();
    private WalkingDead zombieIdle = null!;
    private MoveToPositionForced forceMoving = null!;
    private ZombieDeadState zombieDead = null!;
    private BeScaring beScaring = null!;
    private ZombieShakeSomething shakingSomething = null!;
    private Vector3 forcedDestination;
    private Vector3 basePosition;
    private Shakeable? shakeTarget;
    private IFighter zombie = null!;

    public State? CurrentState => sm.Current;

    public void Construct(Container diContainer, IFighter zombieFighter)
    {
        zombie = zombieFighter;
        // This is the spawn position, because EnemyFactory places the node before it spawns it.
        basePosition = zombieFighter.Node.Position;

        zombieIdle = diContainer.Create<WalkingDead>();
        // The lambda reads the field when it is called, so a base moved later can still reach the
        // port; a plain value would freeze the spawn position.
        sm.AddValuePort(zombieIdle, zombieIdle.BasePosition, () => basePosition);
        var battleFinder = diContainer.Create<BattleFinder>();
        var inBattle = diContainer.Create<InBattle>();
        sm.AddValuePort(inBattle, inBattle.Battle, () => battleFinder.Battle!);
        sm.AddValuePort(inBattle, inBattle.Weapon, () => WeaponType.Claws);
        forceMoving = diContainer.Create<MoveToPositionForced>();
        sm.AddValuePort(forceMoving, forceMoving.DestinationPort, () => forcedDestination);
        var moveToWinter = diContainer.Create<MoveToNearestWinterArea>();
        zombieDead = diContainer.Create<ZombieDeadState>();
        beScaring = diContainer.Create<BeScaring>();
        shakingSomething = diContainer.Create<ZombieShakeSomething>();
        sm.AddValuePort(shakingSomething, shakingSomething.ShakeTarget, () => shakeTarget);

        sm.AddTrigger(diContainer.Create<HeatAreaAlarm>(), moveToWinter);
        sm.AddTrigger(battleFinder, inBattle);
        // Neither the dying nor those fleeing the warmth are drawn back into a fight.
        sm.SetTriggerIgnoreState(battleFinder, inBattle);
        sm.SetTriggerIgnoreState(battleFinder, zombieDead);
        sm.SetTriggerIgnoreState(battleFinder, moveToWinter);

        zombieFighter.Die += OnZombieDie;
    }

    public void Initialize() => sm.EnterState(zombieIdle);

    public void Update() => sm.Update();

    /// <summary>Walks it there, and has it wander about that point afterwards.</summary>
    public void SetAttackDestination(Vector3 position)
    {
        // The dying take no more orders, or the march would cut their fall short.
        if (zombie.IsDead)
            return;
        // Both must change together: sent to (10, 0, 4), it marches there and then wanders around
        // (10, 0, 4), no longer around its spawn point.
        forcedDestination = basePosition = position;
        sm.EnterState(forceMoving);
    }

    public void HoldPositionAndMakeAarrgg() => sm.EnterState(beScaring);

    public void ShakeSomething(Shakeable? target)
    {
        // Set before the state is entered, because ZombieShakeSomething reads its target once, as
        // its routine starts.
        shakeTarget = target;
        sm.EnterState(shakingSomething);
    }

    /// <summary>
    /// The argument can be ignored, since Construct attaches this handler to the brain's own
    /// fighter.
    /// </summary>
    private void OnZombieDie(IDamageable damageable) => sm.EnterState(zombieDead);
}
