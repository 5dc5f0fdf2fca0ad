using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Story;

/// <summary>Ice that holds someone fast. Draw a block with <see cref="Clear"/>, so that they show through.</summary>
public static class IceModels
{
    public static readonly Material Clear = new() { Blend = Blend.Transparent, Tint = Color.White.WithAlpha(0.55f) };

    /// <summary>Holds a person; scale it for an animal.</summary>
    public static readonly Mesh Block = Model.Of(pen =>
        Ice(pen).Rough(0.09).Taper((0, -0.2, 0), (2.8, 4, 2.5), 2.3, 2, 0.35)
    );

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

    private static Pen Ice(Pen pen) =>
        pen.Paint(Color.Hex(0x62BDE8), Palette.Ice.Shaded(1.15f), Finish.Gloss).Mottled(0.08);
}
