/*
 * Builds small models with the drawing pen and checks their geometry through their vertices and
 * bounds. One theory draws the solids of a shared table and compares their signed volume with the
 * one worked out there. Two facts check how snow is laid on and left out, and how far the fires
 * reach sideways.
 */
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Tests.Content.Models;

public sealed class ModelKitTests
{
    /// <summary>
    /// Volumes are worked out by hand. The bevel takes 0.125 from each of 12 unit-long edges and
    /// leaves a sixth of each 0.125 corner cube, about 5.67 in all.
    /// </summary>
    private static readonly Dictionary<string, (Action<Pen> Draw, double Volume)> Solids = new()
    {
        ["box"] = (pen => pen.Box((3, 1, 0), (1, 2, 3)), 6),
        ["bevelled box"] = (pen => pen.Box((3, 1, 0), (2, 2, 2), 0.5), 8 - 12 * 0.125 - 8 * 0.125 * 5 / 6),
        ["cone"] = (pen => pen.Cone((1, 1, 1), Math.Sqrt(2), 3, sides: 4), 4),
        ["downward beam"] = (pen => pen.Beam((1, 4, 0), (1, 0, 0), 0.5), 1),
        ["concave outline"] = (pen => pen.Extrude((0, 0, 2), 2, 0, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ["mirrored copy"] = (pen => pen.Mirror().Include(Model.Of(inner => inner.Box((2, 0, 0), (1, 1, 1)))), 2),
        ["nested repeats"] = (pen => pen.Around(3).Mirror().Scale(2).Box((4, 0, 0), (1, 1, 1)), 48),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A missing or inside-out face changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ShapesAreClosedAndFaceOutwards(string name)
    {
        var volume = Model
            .Of(Solids[name].Draw)
            .Vertices.ToArray()
            .Chunk(3)
            .Sum(corners =>
                Vector3.Dot(corners[0].Position, Vector3.Cross(corners[1].Position, corners[2].Position)) / 6
            );

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.01);
    }

    [Fact]
    public void SnowLiesOnTopAndLeavesTheShapeWhole()
    {
        var snowy = Model.Of(pen => pen.Snowy(0.25).Box(default, (2, 2, 2)));
        var thawed = Model.Of(pen => pen.Include(snowy, withSnow: false));

        // The box ends at 1, so a 0.25 layer ends at 1.25.
        Assert.Equal(1.25f, snowy.Bounds.Max.Y);
        Assert.Equal(new Bounds(-Vector3.One, Vector3.One), thawed.Bounds);
    }

    [Fact]
    public void EveryFireLeavesRoomForTheRingOfHeroes()
    {
        // Only the distance from the upright axis counts, and only below a height of 3.
        foreach (Mesh mesh in FireModels.Levels.Select(level => level.Mesh))
            Assert.All(
                mesh.Vertices.ToArray().Where(vertex => vertex.Position.Y < 3),
                vertex => Assert.InRange((vertex.Position with { Y = 0 }).Length(), 0, 2.35f)
            );
    }
}
