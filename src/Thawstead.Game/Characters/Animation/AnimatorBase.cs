using Thawstead.Engine.Animation;

namespace Thawstead.Game.Characters.Animation;

/// <summary>One concern of a character's movement, which shares the clip player with the others by priority.</summary>
public abstract class AnimatorBase : Component
{
    private readonly Dictionary<Clip, PlayingAnimation> animations = [];
    private ClipPlayer clipPlayer = null!;
    private AnimatorBrain brain = null!;
    private Func<bool>? canPlayNow;
    private ClipState? currentState;
    private bool isSimple;

    public PriorityLayer Priority { get; init; }

    public ClipPlayer ClipPlayer => clipPlayer;

    public bool IsPlaying =>
        currentState is { IsPlaying: true } state && (isSimple || state.NormalizedTime < state.NormalizedEndTime);

    public void Construct(ClipPlayer player, AnimatorBrain animatorBrain) => Init(player, animatorBrain);

    public void Init(ClipPlayer player, AnimatorBrain animatorBrain) => (clipPlayer, brain) = (player, animatorBrain);

    protected virtual bool CanPlayNow() => brain.PlayRequest(this);

    /// <summary>Starts a clip that nobody waits for, or keeps it going.</summary>
    protected void PlaySimple(ClipTransition transition, float speedMultiplier = 1) =>
        PlaySimple(transition, clipPlayer.Layer(0), speedMultiplier);

    protected void PlaySimple(ClipTransition transition, ClipLayer layer, float speedMultiplier = 1)
    {
        if (!CanPlayNow())
            return;
        isSimple = true;
        currentState = layer.Play(transition);
        currentState.Speed = transition.Speed * speedMultiplier;
    }

    protected void StopSimple()
    {
        if (currentState is { IsPlaying: true })
            currentState.Stop();
    }

    /// <summary>Starts a one-shot. The handle is the same for every run of that clip.</summary>
    protected PlayingAnimation Play(ClipTransition transition, float speedMultiplier = 1)
    {
        isSimple = false;
        if (!animations.TryGetValue(transition.Clip, out var animation))
            animations[transition.Clip] = animation = new PlayingAnimation(transition, clipPlayer);
        currentState = animation.Play(canPlayNow ??= CanPlayNow);
        currentState?.Speed = transition.Speed * speedMultiplier;
        return animation;
    }

    /// <summary>A one-shot's length and hits steer the game, so the draw is one of the rules.</summary>
    protected PlayingAnimation PlayAny(IReadOnlyList<ClipTransition> transitions, float speedMultiplier = 1) =>
        Play(World.Random.Pick(transitions), speedMultiplier);
}
