using Thawstead.Engine.Animation;

namespace Thawstead.Content.Animations.Dead;

/// <summary>The clips of one kind of the dead, by the roles in which the animators play them.</summary>
public sealed record DeadClipSet(
    IReadOnlyList<ClipTransition> Idle,
    IReadOnlyList<ClipTransition> Walking,
    IReadOnlyList<ClipTransition> Running,
    IReadOnlyList<ClipTransition> Attacks,
    IReadOnlyList<ClipTransition> Die,
    IReadOnlyList<ClipTransition> Scaring,
    ClipTransition Shake
);
