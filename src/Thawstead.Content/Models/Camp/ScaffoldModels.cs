/*
 * Builds what a building site shows: a pallet, a staked plot, and scaffolding cut to a building's
 * footprint and height. Around returns the scaffolding as separate pieces, each with its mesh,
 * position and yaw, so that they can be placed one by one. Its private helpers draw each mesh
 * about its own origin with the ground at y = 0, and the positions in Around put them together.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Camp;

/// <summary>Building sites and the plots that wait for them.</summary>
public static class ScaffoldModels
{
    /// <summary>A low platform, 1.5 units square and 0.2 high, for a pile of material.</summary>
    public static readonly Mesh Pallet = Model.Of(pen =>
    {
        pen.Planks.Boards((0, 0.16, 0), (1.5, 0.08, 1.5), 4);
        pen.Timber.MirrorDepth().Box((0, 0.06, 0.55), (1.5, 0.12, 0.2));
    });

    /// <summary>Stakes and string about the ground where a building will stand.</summary>
    public static Mesh Plot(Vector2 footprint) =>
        Model.Of(pen =>
        {
            var (x, z) = (footprint.X / 2, footprint.Y / 2);
            var corner = pen.Mirror().MirrorDepth();
            corner.Planks.Snowy(0.08).Taper((x, 0, z), (0.14, 0.75, 0.14), 0.22, 0.22);
            // Draws a quarter of the string, from the middle of one side over the stake to the
            // middle of the next; the mirrored quarters meet there and close the ring.
            corner.Paint(Palette.Rust).Wire(0.03, (0, 0.36, z), (x, 0.55, z), (x, 0.36, 0));
            // Uses the unmirrored pen, so only the stake at +x and +z gets a flag.
            pen.Paint(Paints.Red).Extrude((x, 0.75, z), 0.04, 0, (0, 0), (0.5, -0.15), (0, -0.34));
        });

    /// <summary>Scaffolding about a building of this width and depth, left open to the south.</summary>
    public static IReadOnlyList<ScaffoldPiece> Around(Vector2 footprint, float height)
    {
        var (x, z) = (footprint.X / 2, footprint.Y / 2);
        // The low poles go to the south corners and the tall ones to the north. Pieces of a kind
        // share one mesh, and their names repeat, so a name does not identify a piece.
        var (tall, low) = (Pole(height), Pole(height * 0.55));
        var side = Braces(footprint.Y, height * 0.5);
        return
        [
            new("Pole", low, new(-x, 0, -z)),
            new("Pole", tall, new(-x, 0, z)),
            new("Pole", tall, new(x, 0, z)),
            new("Pole", low, new(x, 0, -z)),
            new("Braces", side, new(-x, 0, 0), 90),
            new("Braces", side, new(x, 0, 0), 90),
            new("Walkway", Walkway(footprint.X, height * 0.7), new(0, 0, z)),
            new("Ladder", Ladder(height * 0.7 + 0.5), new(x - 0.7f, 0, z - 0.5f)),
        ];
    }

    private static Mesh Pole(double height) =>
        Model.Standing(pen =>
        {
            pen.Timber.Log(default, (0, height, 0), 0.15);
            pen.Stone.Rock(default, (0.6, 0.3, 0.6), 5);
            pen.Rope.Cylinder((0, height - 0.45, 0), 0.19, 0.22, 6);
        });

    /// <summary>
    /// Runs along x, so Around turns it by 90 degrees for the sides. The Walkway uses it unturned,
    /// as the beam and cross under its boards.
    /// </summary>
    private static Mesh Braces(double length, double height) =>
        Model.Of(pen =>
            pen.Planks.Box((0, height - 0.15, 0), (length + 0.5, 0.22, 0.12))
                .Mirror()
                .Beam((-length / 2, 0.3, 0), (length / 2, height - 0.3, 0.06), 0.08, 0.2)
        );

    private static Mesh Walkway(double length, double height) =>
        Model.Of(pen =>
        {
            // The boards are laid along z and then yawed to run along x, which is why the length
            // is the last number of their size.
            pen.Include(Braces(length, height)).Planks.Yaw(90).Boards((0, height, 0), (0.9, 0.1, length + 0.6), 3);
            pen.Paint(Paints.Yellow).Box((0, height * 1.3, 0.15), (length, 0.18, 0.08));
            pen.Paint(Paints.Red).Cone((0.7 - length / 2, height + 0.05, 0), 0.2, 0.4, 7, 0.27);
        });

    private static Mesh Ladder(double height) =>
        Model.Of(pen =>
        {
            // Sets the foot to the south, so that the tilt brings the top back over roughly the
            // piece's own position.
            var ladder = pen.At(0, 0, -height * 0.18).Turn(12, 0, 0);
            ladder.Timber.Mirror().Box((0.3, height / 2, 0), (0.1, height, 0.12));
            // The cast rounds down, so the rungs stay within the rails: a ladder 3.3 high gets 7,
            // from y = 0.3 to 3.0.
            ladder.Planks.Row((int)(height / 0.45), (0, 0.45, 0)).Box((0, height / 2, 0), (0.6, 0.09, 0.08));
        });
}
