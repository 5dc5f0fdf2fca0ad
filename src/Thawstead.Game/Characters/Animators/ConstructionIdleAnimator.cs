using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;

namespace Thawstead.Game.Characters.Animators;

/// <summary>Shows a hero waiting at a site for its material.</summary>
public sealed class ConstructionIdleAnimator : AnimatorBase
{
    private readonly IdleRotation rotation = new();

    public required IReadOnlyList<ClipTransition> Idle { get; init; }

    /// <summary>To be called every frame of the wait.</summary>
    public void PlayRandomIdle() => PlaySimple(rotation.Current(Idle, World));
}
