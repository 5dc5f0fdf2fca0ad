/*
 * Runs a site's timeline to the end of its first step, holds it there until the builder's state is
 * None, then plays the rest, uses up the items and destroys the node. Both Show methods place the
 * node and start the same Play, but the override returns once the first step is over, and the
 * other only when the site is gone. The override takes its builder from Construct, which must be
 * called before it.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Presentation.Building;

/// <summary>A building site told by a timeline, which holds after its first step for as long as the builder works.</summary>
/// <remarks>It clears itself away: its removal only waits for the end of the timeline.</remarks>
public sealed class ConstructionAnimator(
    TimelinePlayer director,
    IReadOnlyList<ItemsPile> storages,
    int firstStepMs,
    Node? dust = null
) : ConstructionArea
{
    private readonly TaskCompletionSource appeared = new();
    private readonly TaskCompletionSource ended = new();
    private Builder builder = null!;

    public override IReadOnlyList<ItemsPile> ItemsPiles => storages;

    public void Construct(Builder builder) => this.builder = builder;

    public override Task Show(Vector3 position, Vector3 rotation, IReadOnlyList<ItemType> itemTypes)
    {
        (Node.Position, Node.Euler) = (position, rotation);
        Play(itemTypes, builder).Forget();
        return appeared.Task;
    }

    public Task Show(Node owner, IReadOnlyList<ItemType> items, Builder builder)
    {
        (Node.Position, Node.Rotation) = (owner.Position, owner.Rotation);
        return Play(items, builder);
    }

    /// <summary>
    /// Starts nothing: the task ends with the run that Show began, so without a Show it stays
    /// pending.
    /// </summary>
    public override Task PlayRemove() => ended.Task;

    public override void ToggleDust(bool active) => dust?.Active = active;

    private async Task Play(IReadOnlyList<ItemType> items, Builder builder)
    {
        try
        {
            storages.ShowFirst(items.Count);
            var obstacle = Node.Find<DynamicNavUpdater>();
            obstacle?.MarkDirty();

            director.Play();
            // Milliseconds become seconds here: 1500 waits for 1.5.
            await Frames.Delay(firstStepMs / 1000f, Node.Lifetime);
            director.Pause();
            appeared.TrySetResult();
            obstacle?.MarkDirty();
            await Frames.WaitWhile(() => builder.State != BuilderState.None, Node.Lifetime);

            director.Resume();
            Node.EnableColliders(false);
            obstacle?.MarkDirty();
            await Frames.WaitWhile(() => director.IsPlaying && director.Time < director.Duration, Node.Lifetime);
            storages.UseUpItems();
            Node.Destroy();
        }
        finally
        {
            // Reached also when a wait above throws, so that nobody who awaits either task hangs.
            // A source that is already completed stays as it is.
            appeared.TrySetResult();
            ended.TrySetResult();
        }
    }
}
