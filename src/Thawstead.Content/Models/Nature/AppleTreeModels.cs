/*
 * Draws the apple tree as a bare tree and as a separate mesh of apples, both about the same
 * origin, so that the fruit can be shown or left out without moving anything. Laden puts the two
 * together. The places of the apples are a public list that the apple mesh also reads, so the two
 * agree.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Nature;

/// <summary>The orchard's tree, and where its apples hang.</summary>
public static class AppleTreeModels
{
    /// <summary>On the side that the camera sees.</summary>
    public static readonly IReadOnlyList<Vector3> ApplePlaces =
    [
        new(-1.5f, 2.7f, -1.15f),
        new(1.35f, 3.1f, -1.2f),
        new(0.1f, 2.7f, -1.65f),
        new(-0.55f, 4.2f, -1.15f),
        new(0.75f, 4.5f, -0.75f),
        new(-1.75f, 3.65f, -0.4f),
    ];

    public static readonly Mesh Bare = Model.Standing(pen =>
    {
        // The boughs start at 1.3, below the trunk's top at 1.5, so their lower ends are buried in
        // the wood.
        pen.Timber.Shell(default, 6, (0.6, 0), (0.36, 0.35), (0.3, 1.5))
            .Rod((0, 1.3, 0), (-1, 2.6, 0), 0.26, 0.14, 5)
            .Rod((0, 1.3, 0), (0.9, 2.8, 0.1), 0.26, 0.14, 5);
        var leaves = pen.Paint(Color.Hex(0x3F9440), Color.Hex(0x97D655), Finish.Foliage).Mottled(0.06).Rough(0.07);
        leaves
            .Ball((-1.1, 2.95, -0.1), (1.15, 0.95, 1.15), 7)
            .Ball((1.1, 3.1, 0), (1.15, 1, 1.2), 7)
            .Ball((0, 2.9, -0.7), (1, 0.8, 0.95), 6);
        leaves.Snowy(0.1).Ball((0, 3.8, 0.25), (1.5, 1.2, 1.45));
    });

    /// <summary>Every apple, about the tree's origin.</summary>
    public static readonly Mesh Apples = Model.Of(pen =>
    {
        foreach (var place in ApplePlaces)
            pen.At(place).Include(ItemModels.Apple);
    });

    public static readonly Mesh Laden = Model.Of(pen => pen.Include(Bare).Include(Apples));
}
