/*
 * Plays hammering clips at the pace of the build upgrade and the global speed, and fire-lighting
 * with no multiplier; each call returns a handle to step.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;

namespace Thawstead.Game.Characters.Animators;

/// <summary>Shows a hero hammering, or lighting the first fire.</summary>
public sealed class ConstructionAnimator : GradedAnimator
{
    public required IReadOnlyList<ClipTransition> Clips { get; init; }

    public required ClipTransition StartFire { get; init; }

    public PlayingAnimation PlayConstruction() => PlayAny(Clips, GetBuildMultiplier());

    public PlayingAnimation PlayStartFire() => Play(StartFire);
}
