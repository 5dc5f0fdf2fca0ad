/*
 * Carries the clips that ZombieTemplate.Create deals out to a zombie's three animators; each role
 * is required, so an initialiser that omits one does not compile.
 */
using Thawstead.Engine.Animation;

namespace Thawstead.Content.Enemies;

/// <summary>The clips of one kind of the dead, in their roles.</summary>
public sealed record DeadMoves
{
    public required IReadOnlyList<ClipTransition> Idle { get; init; }

    public required IReadOnlyList<ClipTransition> Walk { get; init; }

    public required IReadOnlyList<ClipTransition> Run { get; init; }

    public required IReadOnlyList<ClipTransition> Attack { get; init; }

    public required IReadOnlyList<ClipTransition> Die { get; init; }

    public required IReadOnlyList<ClipTransition> Scare { get; init; }

    /// <summary>
    /// A single clip, where the other roles take lists.
    /// </summary>
    public required ClipTransition Shake { get; init; }
}
