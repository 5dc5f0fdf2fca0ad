using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Story;

/// <summary>A grey wolf in rigid parts, about 1.3 units at the shoulder, its nose to +z.</summary>
public static class WolfModels
{
    private static readonly Color Fur = Color.Hex(0x6C7584);
    private static readonly Color Pale = Color.Hex(0xC9CFD8);
    private static readonly Color Dark = Color.Hex(0x3B4150);

    /// <summary>Where the head and the tail join the body, and each leg swings from.</summary>
    public static readonly Vector3 Neck = new(0, 1.25f, 0.85f);
    public static readonly Vector3 TailRoot = new(0, 1.15f, -0.95f);
    public static readonly IReadOnlyList<Vector3> Hips =
    [
        new(0.28f, 0.95f, 0.6f),
        new(-0.28f, 0.95f, 0.6f),
        new(0.28f, 0.95f, -0.65f),
        new(-0.28f, 0.95f, -0.65f),
    ];

    public static readonly Mesh Body = Model.Of(pen =>
    {
        var fur = pen.Paint(Dark, Fur).Mottled(0.1);
        fur.Ball((0, 1.1f, 0.35), (0.42, 0.42, 0.62), 7).Ball((0, 1.02, -0.45), (0.34, 0.36, 0.6), 7);
        // A ruff about the shoulders gives the silhouette its hunch.
        fur.Rough(0.04).Ball((0, 1.28, 0.62), (0.5, 0.46, 0.4), 7);
        pen.Paint(Pale).Ball((0, 0.86, 0.35), (0.3, 0.22, 0.5), 6);
    });

    public static readonly Mesh Head = Model.Of(pen =>
    {
        var fur = pen.Paint(Dark, Fur).Mottled(0.08);
        fur.Box((0, 0.12, 0.12), (0.5, 0.44, 0.46), 0.12);
        fur.Taper((0, -0.02, 0.3), (0.3, 0.26, 0.42), 0.2, 0.2, 0.05);
        pen.Paint(Pale).Box((0, -0.06, 0.46), (0.26, 0.14, 0.3), 0.05);
        pen.Soot.Box((0, 0.06, 0.63), (0.12, 0.09, 0.06), 0.02);
        fur.Mirror().Cone((0.17, 0.32, 0.02), 0.1, 0.26, 4);
        // Amber eyes catch the torchlight.
        pen.Paint(Color.Hex(0xFFC13B), Finish.Glow).Mirror().Ball((0.14, 0.2, 0.34), 0.045, 5);
    });

    public static readonly Mesh Leg = Model.Of(pen =>
    {
        pen.Paint(Dark, Fur)
            .Rod((0, 0, 0), (0, -0.55, 0.05), 0.12, 0.08, 5)
            .Rod((0, -0.55, 0.05), (0, -0.9, -0.02), 0.07, 0.06, 5);
        pen.Paint(Dark).Box((0, -0.92, 0.05), (0.14, 0.08, 0.2), 0.03);
    });

    public static readonly Mesh Tail = Model.Of(pen =>
        pen.Paint(Fur, Dark).Rough(0.03).Rod((0, 0, 0), (0, -0.45, -0.55), 0.13, 0.06, 6)
    );
}
