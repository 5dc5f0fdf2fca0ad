using Thawstead.Engine.Animation;

namespace Thawstead.Game.Characters.Animation;

/// <summary>Tells whoever polls it when each run of an attack state has let its blow go.</summary>
public sealed class AttackAnimationBehaviour(float releaseTime = 0.5f) : StateBehaviour
{
    private int prevLoop;

    public bool IsInState { get; private set; }

    /// <summary>The runs completed since the state was entered.</summary>
    public int Loop { get; private set; }

    public bool WasAttackHappen { get; private set; }

    /// <summary>The seconds of one run.</summary>
    public float Duration { get; private set; } = 1;

    public override void OnEnter(StateAnimator animator, StateProgress progress)
    {
        (Loop, prevLoop) = (0, 0);
        Duration = progress.Length / progress.Speed;
        (IsInState, WasAttackHappen) = (true, false);
    }

    public override void OnUpdate(StateAnimator animator, StateProgress progress)
    {
        Duration = progress.Length / progress.Speed;
        var runs = (int)progress.NormalizedTime;
        WasAttackHappen |= releaseTime <= progress.NormalizedTime - runs;
        if (runs > prevLoop)
        {
            WasAttackHappen = false;
            Loop++;
        }
        prevLoop = runs;
    }

    public override void OnLeave(StateAnimator animator, StateProgress progress) =>
        (IsInState, WasAttackHappen) = (false, true);
}
