/*
 * Turns the interface's quads into one buffer of triangles and draws them with a single call, in
 * the order of the list. Draw collects the quads and builds missing icon meshes, then Triangulate
 * picks a shape and an atlas cell for each quad, and Add cuts it to its sweep and clip. The list,
 * polygon and vertices are reused between frames, and screen must be set before a vertex is made.
 */
using System.Runtime.InteropServices;
using Thawstead.Desktop.OpenGl;
using Thawstead.Desktop.Rendering;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Drawing;
using Thawstead.Engine.Ui.Pictures;

namespace Thawstead.Desktop.Ui;

/// <summary>Draws a world's whole interface over the frame, in one call.</summary>
internal sealed unsafe class UiPainter
{
    /// <summary>
    /// The X of a shape tells the kinds apart: -2 for icons, -1 for symbols, and half a width in
    /// pixels for rectangles.
    /// </summary>
    private static readonly Vector4 IconShape = new(-2, 0, 0, 0);

    private readonly GpuContext gpu;
    private readonly UiAtlas atlas;
    private readonly VertexArray array = new();
    private readonly GpuBuffer buffer = new(GlEnum.ArrayBuffer);
    private readonly DrawList list = new();
    private readonly List<UiVertex> vertices = [];
    private readonly Polygon polygon = new();
    private readonly HashSet<Mesh> unbuilt = [];
    private Vector2 screen;

    public UiPainter(GpuContext gpu)
    {
        UiVertex.Describe();
        this.gpu = gpu;
        atlas = new UiAtlas(new IconRenderer(gpu));
    }

    public void Draw(World world, RenderStatistics statistics)
    {
        screen = world.ScreenSize;
        world.Ui.Collect(list);
        BuildNewIcons();
        var generation = atlas.Generation;
        Triangulate();
        // A changed generation means the atlas started over midway, so cells handed out earlier in
        // this pass may point at overwritten texels; a second pass looks them all up anew.
        if (generation != atlas.Generation)
            Triangulate();
        if (vertices.Count == 0)
            return;

        gpu.Shaders.Use("Interface");
        Gl.BlendFunc(GlEnum.One, GlEnum.OneMinusSourceAlpha);
        atlas.Bind();
        array.Bind();
        buffer.Fill<UiVertex>(CollectionsMarshal.AsSpan(vertices));
        Gl.DrawArrays(GlEnum.Triangles, 0, vertices.Count);
        statistics.CountDraw(vertices.Count / 3);
        gpu.End();
    }

    /// <summary>A new screen brings the models of its icons all at once; building them on every core shortens a launch.</summary>
    private void BuildNewIcons()
    {
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Picture is ModelPicture { Mesh.IsBuilt: false } picture)
                unbuilt.Add(picture.Mesh);
        }
        if (unbuilt.Count == 0)
            return;
        // Reading Bounds makes a mesh build itself, and the set holds a mesh shared by several
        // icons once, so no two threads here build the same one.
        Parallel.ForEach(unbuilt, static mesh => _ = mesh.Bounds);
        unbuilt.Clear();
    }

    private void Triangulate()
    {
        vertices.Clear();
        foreach (ref readonly var quad in list.Quads)
        {
            // The root of the determinant is a mean scale: 2 across and 8 up give 4. A quad
            // squashed to almost nothing is skipped, which also keeps AddRectangle from dividing
            // by zero.
            var pixelsPerUnit = MathF.Sqrt(MathF.Abs(quad.Transform.GetDeterminant()));
            if (pixelsPerUnit < 1e-3f)
                continue;
            if (quad.Picture is Symbol symbol)
                AddSymbol(quad, symbol, pixelsPerUnit);
            else if (quad.Picture is ModelPicture model)
                Add(quad, quad.Area, atlas.CellOf(model, quad.RestingPixels), IconShape);
            else
                AddRectangle(quad, pixelsPerUnit);
        }
    }

    private void AddRectangle(in Quad quad, float pixelsPerUnit)
    {
        // At 2 pixels a unit, an area of 100 by 40 has a half of (100, 40), and a radius of 30
        // becomes 60 and is held to 40. With no softness the edge is 1.25 pixels, and the area
        // grows by half of that on each side.
        var half = quad.Area.Size / 2 * pixelsPerUnit;
        var edge = MathF.Max(1.25f, quad.Softness * pixelsPerUnit);
        var radius = MathF.Min(quad.Radius * pixelsPerUnit, MathF.Min(half.X, half.Y));
        var covered = quad.Area.Grown(edge / 2 / pixelsPerUnit);
        Add(
            quad,
            covered,
            Rect.Around(Vector2.Zero, covered.Size * pixelsPerUnit),
            new Vector4(half, radius, 1 / edge)
        );
    }

    private void AddSymbol(in Quad quad, Symbol symbol, float pixelsPerUnit)
    {
        var margin = Symbol.Margin * quad.Area.Height / symbol.Frame.Height;
        var (covered, cell) = (quad.Area.Grown(margin), atlas.CellOf(symbol));
        var shape = new Vector4(-1, 2 * margin * pixelsPerUnit, 0, 0);
        if (quad.Outline.A > 0)
            Add(
                quad with
                {
                    Top = quad.Outline,
                    Bottom = quad.Outline,
                },
                covered,
                cell,
                shape with
                {
                    Z = quad.Radius * pixelsPerUnit,
                }
            );
        if (quad.Outline != quad.Top)
            Add(quad, covered, cell, shape);
    }

    private void Add(in Quad quad, Rect covered, Rect places, Vector4 shape)
    {
        // A sweep of more than half a turn is not convex, so it is drawn as two halves.
        for (var start = 0f; start < quad.Sweep; start += quad.Sweep < 1 ? 0.5f : 1)
        {
            polygon.Set(covered);
            if (quad.Sweep < 1)
            {
                // A sweep of 0.75 gives two wedges, 0 to 0.5 and 0.5 to 0.75: the first cut keeps
                // what lies past the start, and the second, half a turn beyond the end, keeps what
                // lies before it.
                CutClockwiseOf(start, covered.Center);
                CutClockwiseOf(MathF.Min(quad.Sweep, start + 0.5f) + 0.5f, covered.Center);
            }
            polygon.Cut(quad.Clip, quad.Transform);

            var corners = polygon.Corners;
            // A fan from the first corner, right only for a convex outline; fewer than three
            // corners left add nothing.
            for (var index = 2; index < corners.Length; index++)
            {
                vertices.Add(VertexAt(corners[0], quad, covered, places, shape));
                vertices.Add(VertexAt(corners[index - 1], quad, covered, places, shape));
                vertices.Add(VertexAt(corners[index], quad, covered, places, shape));
            }
        }
    }

    private void CutClockwiseOf(float turn, Vector2 center)
    {
        // Turn 0 keeps the right half and turn 0.25 the lower half.
        var normal = new Vector2(MathF.Cos(turn * MathF.Tau), -MathF.Sin(turn * MathF.Tau));
        polygon.Cut(normal, Vector2.Dot(normal, center));
    }

    private UiVertex VertexAt(Vector2 point, in Quad quad, Rect covered, Rect places, Vector4 shape)
    {
        var share = (point - covered.Min) / covered.Size;
        var color = Vector4.Lerp(quad.Bottom.ToVector(), quad.Top.ToVector(), share.Y);
        var position = Vector2.Transform(point, quad.Transform) / screen * 2 - Vector2.One;
        return new(position, places.Min + share * places.Size, color with { W = color.W * quad.Opacity }, shape);
    }
}
