/*
 * Exercises CustomPlaneGenerator in three ways. GeneratePlane must build a mesh of the right size,
 * with normals and colours set per vertex. Stepping the world must refresh WorldSpaceCorners from
 * the camera only while the clock is stopped. The static IsPointInTrapezoid is then tried alone on
 * a known shape. The mesh and corner tests share one world, made anew for each test case.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Physics;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

/// <summary>The generated grid, and the view's ground corners that it traces while the world is paused.</summary>
public sealed class CustomPlaneGeneratorTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(4, 2, 8, 3)]
    public void TheGridCoversItsSizeAboutTheNode_TwoUpwardTrianglesACell(
        int across,
        int along,
        float width,
        float length
    )
    {
        // Paint writes the texture coordinates into red and green, which lets the test read them
        // back from the vertex colours.
        var generator = test.Spawn(
            new CustomPlaneGenerator
            {
                WidthSegments = across,
                LengthSegments = along,
                Width = width,
                Length = length,
                Paint = coordinates => new Color(coordinates.X, coordinates.Y, 0),
            }
        );
        generator.GeneratePlane();

        var mesh = generator.Node.Require<MeshView>().Mesh;
        Assert.Equal("Custom Plane", mesh.Name);
        // Each cell is two triangles with three vertices of their own, so a 4 by 2 grid has 4 * 2
        // * 6 = 48.
        Assert.Equal(across * along * 6, mesh.Vertices.Length);
        Assert.Equal(new Bounds(new(-width / 2, 0, -length / 2), new(width / 2, 0, length / 2)), mesh.Bounds);
        foreach (var vertex in mesh.Vertices)
        {
            Assert.Equal(Vector3.UnitY, vertex.Normal);
            // The texture coordinates run from one corner of the grid to the other.
            Assert.Equal(vertex.Position.X / width + 0.5f, vertex.Color.R, 4);
            Assert.Equal(vertex.Position.Z / length + 0.5f, vertex.Color.G, 4);
        }
    }

    [Fact]
    public void APausedWorldTracesTheGroundCorners_AndAPlayingOneLeavesThem()
    {
        // The box is 1 high and its centre is 0.5 below the node, so its top, the ground, lies at
        // height 0.
        test.Spawn(new BoxCollider(new Vector3(400, 1, 400)) { Center = new(0, -0.5f, 0), Layer = "Ground" });
        var stand = test.World.Spawn(new Node("Camera") { LocalPosition = new(0, 10, 0) });
        // Nearly straight down; the 0.01 keeps the direction from being parallel to the vertical
        // axis.
        stand.LookAt(new Vector3(0, 0, 0.01f));
        var camera = stand.Add(new Camera());
        var generator = test.Spawn(new CustomPlaneGenerator { Cam = camera, LayerMask = "Ground" });

        // At normal speed the corners stay at their initial zeros, so the values after the pause
        // can only come from the paused step.
        test.Step();
        Assert.All(generator.WorldSpaceCorners, corner => Assert.Equal(Vector3.Zero, corner));
        test.World.Clock.Scale = 0;
        test.Step();

        Assert.All(generator.WorldSpaceCorners, corner => Assert.Equal(0, corner.Y, 3));
        Assert.True(generator.IsPointInTrapezoid(Vector3.Zero));
        Assert.False(generator.IsPointInTrapezoid(new Vector3(0, 0, 40)));
    }

    /// <summary>
    /// The sides run from half-width 2 at z = 0 to 1 at z = 3, so half-width is 2 - z / 3. At z =
    /// 0.1 that is 1.967, which takes in x = 1.9, and the height of 5 doesn't count. At z = 2.5 it
    /// is 1.167, which leaves out x = -2.5.
    /// </summary>
    public static TheoryData<Vector3, bool> Points =>
        new()
        {
            { new(0, 0, 1), true },
            { new(1.9f, 5, 0.1f), true },
            { new(0, 0, 3.1f), false },
            { new(-2.5f, 0, 2.5f), false },
            { new(3, 0, 0), false },
        };

    [Theory]
    [MemberData(nameof(Points))]
    public void APointIsWithinTheFourSidesSeenFromAbove(Vector3 point, bool isInside)
    {
        // A trapezoid wider at the near side, as a tilted view lands on the ground; either winding.
        Vector3[] corners = [new(-2, 0, 0), new(2, 0, 0), new(1, 0, 3), new(-1, 0, 3)];
        Assert.Equal(
            isInside,
            CustomPlaneGenerator.IsPointInTrapezoid(point, corners[0], corners[1], corners[2], corners[3])
        );
        // The same corners in reverse order must give the same result, so callers need not care
        // about winding.
        Assert.Equal(
            isInside,
            CustomPlaneGenerator.IsPointInTrapezoid(point, corners[3], corners[2], corners[1], corners[0])
        );
    }
}
