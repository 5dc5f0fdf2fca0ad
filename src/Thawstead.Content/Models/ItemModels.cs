/*
 * Holds the meshes of single items beside the cell sizes meant for them. The sizes are written by
 * hand and not measured from the meshes, so a change to a shape must be matched in its size. The
 * meshes use the default seed, so their jitter and mottling repeat on every run.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models;

/// <summary>What is carried and piled. Each is centred on its origin and fills a cell of its size.</summary>
public static class ItemModels
{
    /// <summary>A log lies along x.</summary>
    public static readonly Vector3 LogSize = new(1.2f, 0.4f, 0.44f);
    public static readonly Vector3 RockSize = new(0.62f, 0.45f, 0.6f);
    public static readonly Vector3 IronSize = new(0.85f, 0.3f, 0.46f);
    public static readonly Vector3 AppleSize = new(0.52f, 0.46f, 0.52f);
    public static readonly Vector3 GemSize = new(0.9f, 0.8f, 0.9f);

    public static readonly Mesh Log = Model.Of(pen =>
        pen.Paint(0xA9693A).Mottled(0.1).Log((-0.57, 0, 0), (0.57, 0, 0), 0.225)
    );

    /// <summary>
    /// Rock stands on its foot, so the foot is lowered by about half the height of 0.48 to centre
    /// it.
    /// </summary>
    public static readonly Mesh Rock = Model.Of(pen =>
        pen.Paint(Palette.Stone, Color.Hex(0xB9C0CC)).Mottled().Rock((0, -0.23, 0), (0.62, 0.48, 0.6), 5)
    );

    public static readonly Mesh Iron = Model.Of(pen =>
    {
        pen.Paint(Palette.Iron, Color.Hex(0x8497B0), Finish.Gloss).Taper((0, -0.15, 0), (0.82, 0.28, 0.43), 0.66, 0.3);
        pen.Paint(Palette.Rust).Box((0, 0.13, 0), (0.3, 0.03, 0.14));
    });

    /// <summary>
    /// The profile starts and ends at radius 0, so the open shell closes itself, and its last step
    /// down from 0.22 to 0.16 makes the hollow at the top.
    /// </summary>
    public static readonly Mesh Apple = Model.Of(pen =>
    {
        pen.Paint(Color.Hex(0xC22F2F), Color.Hex(0xF5573F), Finish.Gloss)
            .Shell(default, 6, (0, -0.22), (0.17, -0.22), (0.28, 0.03), (0.19, 0.22), (0, 0.16));
        pen.Paint(Paints.Green).Rod((0.2, 0.33, 0), (0, 0.18, 0), 0.07, 0.02, 3);
    });

    public static readonly Mesh Gem = Model.Of(pen =>
        pen.Paint(Palette.Gem.Shaded(0.8f), Color.Hex(0xD575FF), Finish.Gloss)
            .Mottled(0.12)
            .Lathe(default, 6, (0, -0.42), (0.48, 0.14), (0.29, 0.38))
    );
}
