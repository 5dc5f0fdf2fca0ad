using System.Collections;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StateMachine;

namespace Thawstead.Game.Characters.Zombies.States;

/// <summary>The end of one of the dead: it staggers back, falls, turns to embers and sinks. Nothing cuts it short.</summary>
public sealed class ZombieDeadState(Enemy zombie, INavMeshAgent navMeshAgent, ZombieAttackAnimator attackAnimator)
    : State
{
    private const float StaggerSeconds = 3;
    private const float EmbersSeconds = 4;
    private const float SinkSeconds = 1;
    private const float SinkDepth = -3;

    private readonly Node root = zombie.Node;

    /// <summary>Taken once the body is gone.</summary>
    public ExitPort Ended { get; } = new();

    protected override void EnterStateEx() => StartRoutineInState(PlayDying());

    private IEnumerator PlayDying()
    {
        var speed = zombie.IdleMoveSpeed;
        navMeshAgent.Speed = speed;
        var back = root.Position - root.Forward * (StaggerSeconds * speed);
        navMeshAgent.SetDestination(back, back);
        zombie.Burnout.Active = true;

        // It reels back from its killer: the agent would turn it round to walk away.
        var facing = root.Rotation;
        var dying = attackAnimator.PlayDie();
        while (dying.MoveNext() != AnimationResult.End)
        {
            root.Rotation = facing;
            yield return null;
        }

        navMeshAgent.Stop();
        root.Rotation = facing;
        zombie.Burnout.ScaleTo(0, EmbersSeconds);
        root.MoveTo(root.Position with { Y = SinkDepth }, SinkSeconds);
        yield return new WaitSeconds(SinkSeconds);

        root.Destroy();
        StateCompleted(Ended);
    }
}
