/*
 * Owns a sequence machine and feeds it from the keyboard: A enters the walk straight from Update,
 * while E goes through a trigger that leads to the attack. The first frame enters idle, and
 * disabling clears and stops the machine.
 */
using Thawstead.Engine.Input;
using Thawstead.Game.Characters.StateMachine;

namespace Thawstead.Workbench.Scenes;

/// <summary>Drives a sequence machine from the keyboard: A sets out on a walk, E has an enemy turn up.</summary>
public sealed class SequenceTest : Component, IUpdatable
{
    private SequenceMachine sm = new();
    private IdleState idle = new();
    private MoveToPoint moving = new();
    private AttackingState attacking = new();

    public SequenceMachine Machine => sm;

    public State Idle => idle;

    public State Moving => moving;

    public State Attacking => attacking;

    public void Update()
    {
        sm.Update();
        if (World.Input.WasPressed(Key.A))
            sm.EnterState(moving);
    }

    /// <summary>
    /// Machine and states are replaced together here, so readers should go through the properties
    /// and not keep an earlier reference.
    /// </summary>
    protected override void OnEnable()
    {
        (sm, idle, moving, attacking) = (new(), new(), new(), new());
        sm.AddTrigger(new EnemyFoundTrigger(World.Input), attacking);
    }

    protected override void OnFirstFrame() => sm.EnterState(idle);

    protected override void OnDisable() => sm.ClearAndStop();
}
