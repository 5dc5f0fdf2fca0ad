/*
 * Runs in the late update and replays the clip in use, drawing a new one only when the zombie
 * starts or stops moving. Idle, walk and run each remember their own clip. Construct has to come
 * first.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;

namespace Thawstead.Game.Characters.Animators;

/// <summary>Keeps a zombie in one walk, run or idle for each stretch of moving or standing.</summary>
public sealed class ZombieWalkingAnimator : AnimatorBase, ILateUpdatable
{
    private INavMeshAgent navMeshAgent = null!;
    private IFighter fighter = null!;
    private bool isMovedInPrevState;
    private ClipTransition? currentWalkingClip;
    private ClipTransition? currentIdleClip;
    private ClipTransition? currentRunningClip;

    public required IReadOnlyList<ClipTransition> IdleClips { get; init; }

    public required IReadOnlyList<ClipTransition> WalkingClips { get; init; }

    public required IReadOnlyList<ClipTransition> RunningClips { get; init; }

    public void Construct(INavMeshAgent navMeshAgent, IFighter fighter) =>
        (this.navMeshAgent, this.fighter) = (navMeshAgent, fighter);

    public void LateUpdate()
    {
        // The dead get no more clips from here, so a death animation is not overridden.
        if (fighter.IsDead)
            return;
        var isMoving = navMeshAgent.IsMoving;
        // Entering battle on the move is not a new stretch: the zombie takes up the running clip
        // it used last, if it has one.
        var isNewStretch = isMoving != isMovedInPrevState;
        if (!isMoving)
            Keep(ref currentIdleClip, IdleClips, isNewStretch);
        else if (fighter.IsInBattle)
            Keep(ref currentRunningClip, RunningClips, isNewStretch);
        else
            Keep(ref currentWalkingClip, WalkingClips, isNewStretch);
        isMovedInPrevState = isMoving;
    }

    private void Keep(ref ClipTransition? inUse, IReadOnlyList<ClipTransition> choices, bool drawAnew)
    {
        // The null check covers a kind not used before, such as the idle of a zombie that stands
        // from the first frame.
        if (drawAnew || inUse is null)
            inUse = World.CosmeticRandom.Pick(choices);
        PlaySimple(inUse.Value);
    }
}
