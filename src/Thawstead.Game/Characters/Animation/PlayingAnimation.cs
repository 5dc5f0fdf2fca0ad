using Thawstead.Engine.Animation;

namespace Thawstead.Game.Characters.Animation;

/// <summary>The handle of a one-shot animation, stepped once a frame to learn of its hits and its end.</summary>
public sealed class PlayingAnimation(ClipTransition transition, ClipPlayer clipPlayer)
{
    private readonly IReadOnlyList<ClipEvent> hits = AnimEventsQuorEngineering.I.EventsOf(transition.Clip);

    /// <summary>Kept only while the animation waits for its turn.</summary>
    private Func<bool>? canPlayCondition;
    private ClipState? currentState;
    private bool isHit;

    public bool IsEnded =>
        currentState is not { IsPlaying: true } state || state.NormalizedTime >= state.NormalizedEndTime;

    /// <summary>Starts the clip if the condition allows, from its beginning unless it is still running.</summary>
    public ClipState? Play(Func<bool> condition)
    {
        canPlayCondition = condition() ? null : condition;
        if (canPlayCondition is not null)
            return null;

        var state = IsEnded ? clipPlayer.PlayFrom(transition) : clipPlayer.Play(transition);
        if (currentState is null)
        {
            foreach (var hit in hits)
                state.CallAt(hit.Time / transition.Length, OnHit);
        }
        return currentState = state;
    }

    public AnimationResult MoveNext()
    {
        if (canPlayCondition?.Invoke() == false)
            return AnimationResult.Waiting;
        canPlayCondition = null;

        if (!isHit)
            return IsEnded ? AnimationResult.End : AnimationResult.Playing;
        isHit = false;
        return AnimationResult.Hit;
    }

    /// <summary>Makes the clip finish at once.</summary>
    public void Stop()
    {
        if (!IsEnded)
            currentState?.NormalizedTime = currentState.NormalizedEndTime + 0.01f;
    }

    public void OnHit() => isHit = true;
}
