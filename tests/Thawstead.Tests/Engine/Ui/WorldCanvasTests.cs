/*
 * Checks canvases that stand in the world: where they are drawn, how large, in what order, and
 * that taps pass through them. Each test makes a world and a view, places plates with Stand and
 * steps once, then collects the interface into a DrawList. The quads are compared with the
 * camera's own projection or with each other.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Drawing;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Engine.Ui;

public sealed class WorldCanvasTests
{
    [Fact]
    public void ACanvasInTheWorldIsDrawnWhereItStandsShrinksWithDistanceAndLetsTapsThrough()
    {
        using var test = new TestWorld();
        var view = new TestView(test);
        var focus = view.Focus;
        var near = Stand(focus).Position;
        // Thirty units further along Z, so the same plate must come out smaller on the screen.
        var far = Stand(focus + new Vector3(0, 0, 30)).Position;
        test.Step();

        var list = new DrawList();
        test.World.Ui.Collect(list);
        var camera = view.Camera.Rig.Output;
        // Relies on the quads coming in this order; the two position checks would fail if they
        // were swapped.
        var (nearQuad, farQuad) = (list.Quads[0], list.Quads[1]);
        Near.Equal(camera.WorldToScreen(near).AsVector2(), Center(nearQuad), 0.5f);
        Near.Equal(camera.WorldToScreen(far).AsVector2(), Center(farQuad), 0.5f);
        Assert.True(Width(farQuad) < Width(nearQuad) * 0.8f, $"{Width(farQuad)} is not well below {Width(nearQuad)}.");
        // The plate's box is solid, and a tap at its centre must still find nothing.
        Assert.Null(test.World.Ui.Hit(camera.WorldToScreen(near).AsVector2()));
    }

    [Fact]
    public void ACanvasInTheWorldIsDrawnUnderEveryScreenCanvasWhateverItsOrder()
    {
        using var test = new TestWorld();
        var view = new TestView(test);
        // The low order and the earlier spawn would both put the window underneath if they counted
        // against a canvas in the world.
        var window = new Node("Window").With(
            new Box { Solid = true },
            new Image(new Plate(Color.Black)),
            new Canvas { Order = -10 }
        );
        test.World.Spawn(window);
        Stand(view.Focus);
        test.Step();

        var list = new DrawList();
        test.World.Ui.Collect(list);
        // The list is in drawing order, so white first means that the world's plate lies beneath
        // the window.
        Assert.Equal([Color.White, Color.Black], list.Quads.ToArray().Select(quad => quad.Top));
    }

    /// <summary>
    /// A quad's area is in its own space; the transform takes it to the screen.
    /// </summary>
    private static Vector2 Center(Quad quad) => Vector2.Transform(quad.Area.Center, quad.Transform);

    /// <summary>
    /// Measures between two transformed corners of one edge, so the result stays right if the quad
    /// is turned.
    /// </summary>
    private static float Width(Quad quad) =>
        Vector2.Distance(
            Vector2.Transform(quad.Area.Min, quad.Transform),
            Vector2.Transform(quad.Area.Max with { Y = quad.Area.Min.Y }, quad.Transform)
        );

    /// <summary>A solid white plate on a canvas that stands at the point.</summary>
    private static Node Stand(Vector3 position)
    {
        var face = new Node("Face") { LocalScale = new(0.04f) }.With(
            new Box { Solid = true },
            new Image(new Plate(Color.White)),
            new Canvas { InWorld = true, ReferenceSize = new(100, 40) }
        );
        // Spawns into World.Current, so a TestWorld must exist before this is called. The parent
        // carries the position and the face keeps its own scale.
        World.Current.Spawn(new Node("Label") { LocalPosition = position }.With(face));
        return face;
    }
}
