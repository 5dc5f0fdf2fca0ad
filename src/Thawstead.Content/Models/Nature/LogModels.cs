using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Nature;

/// <summary>Logs in two parts, the barked trunk and what grew on it, one kind for each pine. They lie along x.</summary>
public static class LogModels
{
    private const double Half = 0.57;
    private const double Radius = 0.225;

    /// <summary>Bark, and the stub of a bough.</summary>
    public static readonly LogModel Sledge = new(Trunk(Color.Hex(0xA9693A)), Model.Of(pen => Stub(pen.Timber, 0.2)));

    /// <summary>In the order of <see cref="PineModels.Variants"/>.</summary>
    public static readonly IReadOnlyList<LogModel> Pines =
    [
        new(Trunk(PineModels.Barks[0]), Model.Of(pen => Stub(pen.Paint(PineModels.Barks[0]), -0.15))),
        new(Trunk(PineModels.Barks[1]), Model.Of(pen => Moss(pen, Color.Hex(0x5E8F4A)))),
        new(
            Trunk(PineModels.Barks[2]),
            Model.Of(pen =>
            {
                Stub(pen.Paint(PineModels.Barks[2]), 0.25);
                Resin(pen);
            })
        ),
    ];

    private static Mesh Trunk(Color bark) =>
        Model.Of(pen => pen.Paint(bark).Mottled(0.1).Log((-Half, 0, 0), (Half, 0, 0), Radius));

    private static void Stub(Pen pen, double x) =>
        pen.Rod((x, Radius * 0.6, 0.05), (x + 0.12, 0.36, 0.12), 0.07, 0.04, 4);

    private static void Moss(Pen pen, Color moss) =>
        pen.Paint(moss).Mottled(0.12).At(0.1, Radius * 0.88, 0).Box(default, (0.5, 0.06, 0.3), 0.03);

    private static void Resin(Pen pen) => pen.Paint(0xE0A43A, Finish.Gloss).Ball((-0.2, Radius * 0.7, 0.14), 0.06, 4);
}

/// <summary>The two meshes of a log: the part that every log has, and the part that tells the kind.</summary>
public sealed record LogModel(Mesh Trunk, Mesh Mark);
