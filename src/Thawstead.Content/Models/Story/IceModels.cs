using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Story;

/// <summary>Ice that holds someone fast. Draw a block with <see cref="Clear"/>, so that they show through.</summary>
public static class IceModels
{
    public static readonly Material Clear = new() { Blend = Blend.Transparent, Tint = Color.White.WithAlpha(0.55f) };

    /// <summary>Holds a person; scale it for an animal.</summary>
    public static readonly Mesh Block = Model.Of(pen =>
    {
        Ice(pen).Yaw(20).Rough(0.2).Lathe(default, 7, (1.35, -0.2), (1.7, 1.4), (1.35, 3.2), (0.45, 4.1));
        Ice(pen)
            .Yaw(15)
            .Mirror()
            .At(1.1, 0, 0.2)
            .Turn(0, 0, -24)
            .Rough(0.14)
            .Lathe(default, 5, (0.5, -0.3), (0.7, 1.7), (0, 2.7));
    });

    public static readonly Mesh Shard = Model.Of(pen =>
        Ice(pen).Rough(0.04).Lathe(default, 5, (0.1, -0.35), (0.26, 0.25), (0, 0.7))
    );

    /// <summary>The opaque spikes and drift about the block's foot.</summary>
    public static readonly Mesh Foot = Model.Of(pen =>
    {
        for (var spike = 0; spike < 9; spike++)
            pen.Yaw(spike * 40)
                .At(0, 0, 1.5)
                .Turn(pen.Random.Range(10, 35), spike * 5, 0)
                .Scale(pen.Random.Range(0.7f, 1.4f))
                .At(0, 0.2, 0)
                .Include(Shard);
        pen.Snow.Rough(0.06).Cone(default, 2.3, 0.25, 9, 1.6);
    });

    /// <summary>The block and its foot, as ice that the thaw takes away like snow.</summary>
    public static readonly Mesh Melting = new(() =>
        [
            .. Block
                .Vertices.ToArray()
                .Concat(Foot.Vertices.ToArray())
                .Select(vertex => vertex with { Finish = Finish.SnowCap }),
        ]
    );

    private static Pen Ice(Pen pen) =>
        pen.Paint(Color.Hex(0x4FA8E0), Palette.Ice.Shaded(1.03f), Finish.Gloss).Mottled(0.14);
}
