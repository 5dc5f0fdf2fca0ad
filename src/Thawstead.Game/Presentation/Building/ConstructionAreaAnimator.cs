/*
 * Animates the node's children as the pieces of a site, using positions and scales recorded once
 * by Init. Show places the site, opens as many piles as there are item types and drops the pieces
 * in; PlayRemove shrinks them to nothing and marks the site dirty. The next Play sees that mark
 * and calls Reset before it drops them again. Both animations share one sequence field, so
 * starting either kills the other.
 */
using Thawstead.Engine.Particles;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Presentation.Building;

/// <summary>Drops a building site's pieces from the sky one after another, and shrinks them away when the work is done.</summary>
/// <remarks>The pieces are the node's children. "-ignore" in a name keeps one still; "-yscale" squashes it only in height.</remarks>
public sealed class ConstructionAreaAnimator(
    ConstructionAreaAnimatorSettings settings,
    ParticleEffect doneFX,
    Node? dust = null
) : ConstructionArea
{
    private const float DropHeight = 200;
    private const float SecondsBetweenPieces = 0.05f;
    private const float LandingScale = 0.7f;
    private const float NavigationDelay = 0.1f;

    /// <summary>
    /// Null until Init has run, which is also what IsInit tests.
    /// </summary>
    private List<TransformData>? defaults;
    private List<ItemsPile> itemsPiles = [];
    private TweenSequence? sequence;
    private bool isDirty;

    public override IReadOnlyList<ItemsPile> ItemsPiles => itemsPiles;

    public bool IsInit => defaults is not null;

    private IEnumerable<TransformData> MovingPieces =>
        defaults?.Where(piece => !piece.Node.Name.Contains("-ignore")) ?? [];

    /// <summary>
    /// Must run while the pieces stand at rest in full size, since what it records is where each
    /// drop ends and what Reset restores.
    /// </summary>
    public void Init()
    {
        defaults =
        [
            .. Node.Children.Select(
                (child, slot) => new TransformData(child, slot, child.LocalPosition, child.LocalScale)
            ),
        ];
        itemsPiles = Node.FindAll<ItemsPile>();
    }

    public override Task Show(Vector3 position, Vector3 rotation, IReadOnlyList<ItemType> itemTypes)
    {
        if (!IsInit)
            Init();
        (Node.Position, Node.Euler) = (position, rotation);
        itemsPiles.ShowFirst(itemTypes.Count);
        return Play();
    }

    public async Task Play()
    {
        // After a removal the pieces have shrunk and the colliders may be off, so both are put
        // right before the drop.
        if (isDirty)
            Reset();
        var navigation = Node.Get<DynamicNavUpdater>();
        await DropIn(navigation);
        // The site may have been destroyed during the wait for the drop.
        if (!Node.IsDestroyed)
            navigation?.MarkDirty();
    }

    /// <summary>
    /// Leaves the node and its items in place: the items are used up by Reset or by a call to
    /// DisposePiles. The task ends with the shrinking.
    /// </summary>
    public override Task PlayRemove()
    {
        isDirty = true;
        var removal = StartSequence();
        if (Node.Get<DynamicNavUpdater>() is { } navigation)
        {
            Node.EnableColliders(false);
            navigation.MarkDirty();
        }

        doneFX.Play();
        // All start at 0, so they shrink together. Pieces with "-ignore" keep their size.
        foreach (var piece in MovingPieces)
            removal.Insert(0, piece.Node.ScaleTo(0, settings.FadeScaleDuration).Eased(Ease.InBack));
        return removal.Ended;
    }

    /// <summary>Makes a removed site fit to be shown again.</summary>
    public void Reset()
    {
        Node.EnableColliders(true);
        foreach (var (piece, _, position, scale) in defaults ?? [])
            (piece.LocalPosition, piece.LocalScale) = (position, scale);
        DisposePiles();
        isDirty = false;
    }

    public void DisposePiles() => itemsPiles.UseUpItems();

    public override void ToggleDust(bool active) => dust?.Active = active;

    private TweenSequence DropIn(DynamicNavUpdater? navigation)
    {
        var drop = StartSequence();
        // Marked once early in the drop, and again by Play when the drop is over.
        if (navigation is not null)
            drop.Insert(NavigationDelay, navigation.MarkDirty);
        foreach (var (piece, slot, position, scale) in MovingPieces)
        {
            // The slot is the child's index among all children, so a piece that is kept still
            // leaves a gap in the rhythm. Slot 4 starts at 0.2 seconds.
            var start = slot * SecondsBetweenPieces;
            piece.LocalPosition = position with { Y = DropHeight };
            // "-yscale" multiplies the recorded scale by (1, 0.7, 1), other pieces by 0.7 on each
            // axis.
            piece.LocalScale =
                scale * (piece.Name.Contains("-yscale") ? new(1, LandingScale, 1) : new Vector3(LandingScale));
            drop.Insert(start, piece.MoveLocalTo(position, settings.DropDuration));
            // Swelling begins as the piece lands: with a DropDuration of 0.5, slot 4 lands and
            // starts to swell at 0.7 seconds.
            drop.Insert(
                start + settings.DropDuration,
                piece.ScaleTo(scale, settings.ScaleDuration).Eased(settings.ScaleCurve)
            );
        }

        return drop;
    }

    private TweenSequence StartSequence()
    {
        // Has to come before the first tween, or the recorded defaults would be those of a moved
        // piece.
        if (!IsInit)
            Init();
        // A site that is finished while it still drops in would have two tweens fight over each piece.
        sequence?.Kill();
        sequence = Tween.Sequence();
        sequence.For(Node);
        return sequence;
    }

    private sealed record TransformData(Node Node, int Slot, Vector3 DefaultPosition, Vector3 DefaultScale);
}
