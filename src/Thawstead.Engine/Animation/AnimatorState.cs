namespace Thawstead.Engine.Animation;

/// <summary>One state of a <see cref="StateAnimator"/>.</summary>
public sealed class AnimatorState(string name, ClipTransition transition)
{
    public string Name => name;

    public ClipTransition Transition => transition;

    public IReadOnlyList<StateBehaviour> Behaviours { get; init; } = [];

    /// <summary>The first one that is open is taken.</summary>
    public IReadOnlyList<StateExit> Exits { get; init; } = [];
}
