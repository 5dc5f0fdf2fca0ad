/*
 * Draws the oak as one mesh: a lathed trunk, roots, boughs and snowy leaves. The bough towards +x
 * is built from three rods, and Seat is a separate number that must follow it.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Story;

/// <summary>The old oak that the wolves keep watch under.</summary>
public static class LoneTreeModels
{
    /// <summary>The top of the bough, where someone sits.</summary>
    public static readonly Vector3 Seat = new(2.3f, 4.2f, -0.9f);

    public static readonly Mesh Tree = Model.Standing(pen =>
    {
        var bark = pen.Timber.Rough(0.05).Lathe(default, 7, (1.3, 0), (0.9, 0.8), (0.75, 3), (0.85, 4.4), (0.5, 6.5));
        bark.Around(5).Rod((0, 0.6, 0.5), (0.3, -0.1, 2.1), 0.5, 0.15, 5);
        // Each rod starts a little inside the one before, which hides the joints. At x = 2.3 the
        // middle rod's axis is near 3.87 and its radius near 0.36, which puts its top close to
        // Seat's 4.2.
        bark.Snowy(0.08)
            .Rod((0, 3.4, 0), (1.7, 3.85, -0.8), 0.55, 0.4)
            .Rod((1.6, 3.85, -0.8), (3.7, 3.9, -1.1), 0.4, 0.27)
            .Rod((3.6, 3.85, -1.1), (4.7, 4.9, -0.8), 0.27, 0.1);
        bark.Rod((0, 4.2, 0), (-2.4, 6.4, 0.5), 0.5, 0.25).Rod((0, 5, 0), (1.5, 7.4, 1.8), 0.45, 0.25);
        pen.Soot.Ball((0, 2.1, -0.68), (0.3, 0.45, 0.15));
        pen.Paint(Color.Hex(0x3F8A45), Color.Hex(0x8BC956), Finish.Foliage)
            .Mottled()
            .Rough(0.15)
            .Snowy(0.18)
            .Ball((-2.6, 6.7, 0.7), (1.9, 1.4, 1.8))
            .Ball((-0.6, 8, 1.2), (2.4, 1.8, 2.2))
            .Ball((1.8, 7.7, 2.3), (1.8, 1.3, 1.6))
            .Ball((4.8, 5.1, -0.6), (0.8, 0.6, 0.8), 6);
    });
}
