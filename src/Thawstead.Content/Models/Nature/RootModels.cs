using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Nature;

/// <summary>Roots that arch out of thawing earth, with the first leaves on them.</summary>
public static class RootModels
{
    /// <summary>Three arches about the origin, their feet below the ground so that they can rise out of it.</summary>
    public static readonly Mesh Arches = Model.Of(pen =>
    {
        var bark = pen.Paint(Palette.Timber.Shaded(0.7f), Palette.Timber.Shaded(1.1f)).Rough(0.05);
        var leaves = pen.Paint(Color.Hex(0x4E9F3D), Palette.Grass.Shaded(1.15f), Finish.Foliage).Rough(0.1);
        (double Yaw, double Span, double Height)[] arches =
        [
            (0, 4, 2),
            (65, 2.8, 1.4),
            (-60, 3.3, 1.7),
            (130, 2.2, 1.1),
        ];
        foreach (var (yaw, span, height) in arches)
        {
            var arch = bark.Yaw(yaw);
            // A foot sunk in the earth at each end, and a crown that leans a little, as a root that has pushed up.
            Point[] points =
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(step => step / 8.0)
                    .Select(share =>
                        (Point)
                            (
                                (share - 0.5) * span,
                                Math.Pow(Math.Sin(share * Math.PI), 0.7) * height - 0.4,
                                Math.Sin(share * Math.PI) * 0.35
                            )
                    ),
            ];
            for (var step = 0; step < points.Length - 1; step++)
            {
                var thickness = 0.24 - 0.1 * Math.Sin(step / 7.0 * Math.PI);
                arch.Rod(points[step], points[step + 1], thickness, thickness * 0.9, 6);
            }
            var sprigs = leaves.Yaw(yaw);
            sprigs.Ball(points[4].Vector + new Vector3(0.1f, 0.22f, 0), (0.42, 0.2, 0.34), 6);
            sprigs.Ball(points[5].Vector + new Vector3(0.15f, 0.18f, 0.12f), (0.3, 0.15, 0.26), 5);
            sprigs.Ball(points[3].Vector + new Vector3(-0.12f, 0.16f, -0.1f), (0.26, 0.13, 0.22), 5);
        }
    });
}
