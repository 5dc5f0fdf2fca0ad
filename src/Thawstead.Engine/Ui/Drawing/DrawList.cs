/*
 * Gathers a frame's graphics into one list of quads, kept in the order they are added. Begin must
 * run before a graphic draws: it sets the transform, clip, opacity and sweep, which each quad
 * copies as it is added, so later changes leave earlier quads alone. A plate is broken into layers
 * from back to front, while another picture becomes a single quad.
 */
using System.Runtime.InteropServices;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Pictures;

namespace Thawstead.Engine.Ui.Drawing;

/// <summary>The interface of one frame as plain quads, which graphics add in the space of their own node.</summary>
public sealed class DrawList
{
    private const float SymbolRim = 0.07f;

    private readonly List<Quad> quads = [];
    private float opacity;
    private Rect clip;

    /// <summary>
    /// A view straight onto the list's storage, so it must not be held across an Add or a Clear.
    /// </summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>From the space that is being drawn in to screen pixels; set anew for each graphic.</summary>
    public Matrix3x2 Transform { get; set; }

    public float PixelsPerUnit { get; internal set; }

    internal float Sweep { get; set; }

    /// <summary>The camera that a canvas in the world is seen through, or none for the screen.</summary>
    internal Camera? Through { get; set; }

    /// <summary>
    /// A plate ignores the outline; for other pictures its alpha is multiplied by the tint's, so
    /// the rim fades with the picture.
    /// </summary>
    public void Add(Picture picture, Rect area, Color tint, Color outline = default)
    {
        if (picture is Plate plate)
            AddPlate(plate, area, tint);
        else
            Add(
                new Quad(area, tint, tint)
                {
                    Picture = picture,
                    Outline = outline.WithAlpha(outline.A * tint.A),
                    Radius = area.Height * SymbolRim,
                }
            );
    }

    /// <summary>Adds a picture turned about its centre, as a particle is.</summary>
    public void Add(Picture picture, Vector2 center, Vector2 size, float degrees, Color tint)
    {
        // The turn applies before the outer transform, which is put back so that later quads are
        // not turned too.
        var outer = Transform;
        Transform = Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians, center) * outer;
        Add(picture, Rect.Around(center, size), tint);
        Transform = outer;
    }

    internal void Add(in Quad quad)
    {
        if (!quad.Area.IsEmpty)
            quads.Add(
                quad with
                {
                    Transform = Transform,
                    Clip = clip,
                    Opacity = opacity,
                    Sweep = Sweep,
                    RestingPixels = quad.Area.Height * PixelsPerUnit,
                }
            );
    }

    internal void Clear() => quads.Clear();

    internal void Begin(Node node, float nodeOpacity, Rect nodeClip)
    {
        ref readonly var matrix = ref node.WorldMatrix;
        // Through must be set before this call, as it decides how the node's matrix becomes screen
        // pixels.
        Transform = Through is { } camera
            ? Canvas.OnScreen(matrix, camera)
            : new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        (opacity, clip, Sweep) = (nodeOpacity, nodeClip, 1);
    }

    internal void ClipTo(Rect area) => clip = clip.Intersection(Mapped(area, Transform));

    /// <summary>
    /// Maps just two opposite corners, so the matrix must not turn or skew.
    /// </summary>
    private static Rect Mapped(Rect area, Matrix3x2 matrix) =>
        new(Vector2.Transform(area.Min, matrix), Vector2.Transform(area.Max, matrix));

    private void AddPlate(Plate plate, Rect area, Color tint)
    {
        // Moves the left edge of a yielding plate right to where the clip begins. A transform
        // scaled to zero has no inverse, and then the area stays as it is.
        if (plate.Yields && Matrix3x2.Invert(Transform, out var toLocal))
            area = area with { Min = area.Min with { X = MathF.Max(area.Min.X, Mapped(clip, toLocal).Min.X) } };

        var radius = plate.Radius;
        if (plate.Shadow > 0)
        {
            var (drop, shade) = (new Vector2(0, plate.Shadow * 0.4f), new Color(0.06f, 0.08f, 0.18f, 0.35f * tint.A));
            Add(
                new Quad(new(area.Min - drop, area.Max - drop), shade, shade)
                {
                    Radius = radius + plate.Shadow / 3,
                    Softness = plate.Shadow * 1.5f,
                }
            );
        }
        if (plate.Border > 0)
        {
            // The face drawn later covers all but a frame of this; taking the border off the
            // radius keeps both corners concentric.
            Add(new Quad(area, plate.BorderColor * tint, plate.BorderColor * tint) { Radius = radius });
            (area, radius) = (area.Grown(-plate.Border), MathF.Max(0, radius - plate.Border));
        }
        if (plate.Lip > 0)
        {
            // Stops 2 units below the face's top, so the lip's colour shows only at the bottom,
            // where the face is raised by Lip.
            Add(
                new Quad(area with { Max = area.Max - Vector2.UnitY * 2 }, plate.LipColor * tint, plate.LipColor * tint)
                {
                    Radius = radius,
                }
            );
            area = area with { Min = area.Min + Vector2.UnitY * plate.Lip };
        }
        Add(
            new Quad(area, plate.Top * tint, (plate.Bottom ?? plate.Top) * tint)
            {
                Radius = radius,
                Softness = plate.Softness,
            }
        );
        if (plate.Shine > 0)
        {
            var (inner, light) = (area.Grown(-3), Color.White.WithAlpha(plate.Shine * tint.A));
            // The lower alpha is negative: a straight blend from 1 to -0.6 reaches zero 1 / 1.6 =
            // 62.5% of the way down.
            Add(new Quad(inner, light, light.WithAlpha(-light.A * 0.6f)) { Radius = MathF.Max(0, radius - 3) });
        }
    }
}
