/*
 * Plays a zombie's one-off acts, a scare from the Scaring list or the shake, and returns a handle
 * to step for hits and the end.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;

namespace Thawstead.Game.Characters.Animators;

/// <summary>Shows a zombie scaring somebody, or shaking something.</summary>
public sealed class ZombieMiscAnimator : AnimatorBase
{
    public required IReadOnlyList<ClipTransition> Scaring { get; init; }

    public required ClipTransition Shake { get; init; }

    public PlayingAnimation PlayAnyScaring() => PlayAny(Scaring);

    public PlayingAnimation PlayShake() => Play(Shake);
}
