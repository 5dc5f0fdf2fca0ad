using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Icons;

/// <summary>The ways in which icons are posed.</summary>
internal static class Icon
{
    public static ModelPicture Of(Action<Pen> draw) => new(Model.Of(draw), Yaw: 12, Pitch: 10);

    /// <summary>Leans a long thing into the square's diagonal.</summary>
    public static ModelPicture Slanted(Action<Pen> draw) => Of(pen => draw(pen.Turn(0, 0, -35)));

    /// <summary>An emblem with a smaller one at its lower right.</summary>
    public static ModelPicture Badged(Action<Pen> draw, Action<Pen> badge) =>
        Of(pen =>
        {
            draw(pen);
            badge(pen.At(0.7, -0.5, -1.1).Scale(0.52));
        });

    /// <summary>Any mesh as an emblem: centred, two units across, and without its snow.</summary>
    public static Action<Pen> Fitted(Mesh mesh) =>
        pen =>
        {
            var size = mesh.Bounds.Size;
            pen.Turn(-15, 15, 0)
                .Scale(2 / MathF.Max(size.X, MathF.Max(size.Y, size.Z)))
                .At(-mesh.Bounds.Center)
                .Include(mesh, withSnow: false);
        };
}
