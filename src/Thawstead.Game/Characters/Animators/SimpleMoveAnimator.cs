/*
 * Chooses a clip each frame: the first of Walking while the agent moves, or the rotation's current
 * idle while it stands. Walking must therefore hold at least one clip.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Navigation;

namespace Thawstead.Game.Characters.Animators;

/// <summary>Walks while the agent moves, and idles while it stands.</summary>
public sealed class SimpleMoveAnimator : AnimatorBase, IUpdatable
{
    private readonly IdleRotation rotation = new();
    private INavMeshAgent navMeshAgent = null!;

    public required IReadOnlyList<ClipTransition> Walking { get; init; }

    public required IReadOnlyList<ClipTransition> Idle { get; init; }

    public void Construct(INavMeshAgent navMeshAgent) => this.navMeshAgent = navMeshAgent;

    public void Update()
    {
        // Expiring the rotation throughout the walk makes the first frame of standing draw a new
        // idle.
        if (navMeshAgent.IsMoving)
            rotation.Expire();
        PlaySimple(navMeshAgent.IsMoving ? Walking[0] : rotation.Current(Idle, World));
    }
}
