using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Presentation.Building;

/// <summary>A building site told by a timeline, which holds after its first step for as long as the builder works.</summary>
public sealed class ConstructionAnimator(
    TimelinePlayer director,
    IReadOnlyList<ItemsPile> storages,
    int firstStepMs,
    Node? dust = null
) : Component
{
    public async Task Show(Node owner, IReadOnlyList<ItemType> items, Func<BuilderState> builderState)
    {
        (Node.Position, Node.Rotation) = (owner.Position, owner.Rotation);
        storages.ShowFirst(items.Count);
        var obstacle = Node.Find<DynamicNavUpdater>();
        obstacle?.MarkDirty();

        director.Play();
        await Frames.Delay(firstStepMs / 1000f, Node.Lifetime);
        director.Pause();
        obstacle?.MarkDirty();
        await Frames.WaitWhile(() => builderState() != BuilderState.None, Node.Lifetime);

        director.Resume();
        Node.EnableColliders(false);
        obstacle?.MarkDirty();
        await Frames.WaitWhile(() => director.IsPlaying, Node.Lifetime);
        storages.UseUpItems();
        Node.Destroy();
    }

    public void ToggleDust(bool active) => dust?.Active = active;
}
