/*
 * Checks the simplified shapes that BoneHulls makes of a rig's parts, and the shadow that
 * RigShadow builds from a whole mesh. Box and Ball produce loose triangles wound outwards, and
 * Hulls indexes them and hands them to BoneHulls.Of with the two tolerances. The results are then
 * measured against the input by distance, winding and bone. Each DepthVertex carries its bone
 * above the low eight bits of FinishAndBone, which is how the tests tell the parts apart.
 */
using Thawstead.Content.Models.Figures;
using Thawstead.Desktop.Rendering;
using Thawstead.Engine.Graphics;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Desktop;

/// <summary>The shape that a rig shows the sun must keep to the rig's own, bone by bone.</summary>
public sealed class BoneHullsTests
{
    /// <summary>
    /// The furthest that a new face may stand out from the parts it replaces.
    /// </summary>
    private const float Swell = 0.04f;
    /// <summary>
    /// The furthest that a corner of the old shape may be left outside the new one.
    /// </summary>
    private const float Shrink = 0.08f;
    private const float Rounding = 1e-4f;

    [Fact]
    public void WrapsAPartHiddenInsideAnotherInTheOuterBox()
    {
        // The second box spans -0.1 to 0.3 along x, well within the first one's -0.5 to 0.5.
        var (vertices, corners) = Hulls([.. Box(new(0, 0, 0), new(0.5f), 1), .. Box(new(0.1f, 0, 0), new(0.2f), 1)]);

        Assert.Equal(12, corners.Length / 3);
        // Only the outer box has corners at 0.5 in all three coordinates, so a single vertex of
        // the inner box would fail this.
        Assert.All(vertices, vertex => Assert.Equal(new Vector3(0.5f), Vector3.Abs(vertex.Position)));
        AssertFacesOutwards(vertices, corners, Vector3.Zero);
    }

    [Fact]
    public void LeavesTheGapBetweenAHeadAndItsEarOpen()
    {
        // The ear runs from 0.4 to 1 in height and the head ends at 0.5, so they overlap by 0.1
        // and the ear rises above one end of the crown.
        DepthVertex[] head = [.. Box(new(0, 0, 0), new(0.5f), 2), .. Box(new(0.4f, 0.7f, 0), new(0.1f, 0.3f, 0.1f), 2)];
        var (vertices, corners) = Hulls(head);

        // A hull of both would fill the notch between the ear and the far side of the crown.
        Assert.Equal(head.Length, corners.Length);
        for (var corner = 0; corner < corners.Length; corner += 3)
        {
            var (a, b, c) = (
                vertices[corners[corner]].Position,
                vertices[corners[corner + 1]].Position,
                vertices[corners[corner + 2]].Position
            );
            // A face bridging the notch could have all its corners on the parts, so its middle and
            // the middles of its edges are measured too.
            foreach (var point in (Vector3[])[a, b, c, (a + b + c) / 3, (a + b) / 2, (b + c) / 2, (c + a) / 2])
                Assert.True(DistanceToFaces(point, head) <= Swell + Rounding, $"{point} stands out");
        }
    }

    [Fact]
    public void TakesCornersOffARoundPartOnlyWhereItStaysClose()
    {
        // This ball has 224 triangles: 16 at each pole and 32 in each of the six rings between.
        // That makes 672 corners, so fewer than 336 may remain.
        var ball = Ball(0.5f, 16, 8, bone: 1);
        var (vertices, corners) = Hulls(ball);

        Assert.True(corners.Length < ball.Length / 2);
        Assert.All(vertices, vertex => Assert.Contains(vertex, ball));
        // Corners may be dropped, but none may end up further outside the hull than the allowance.
        Assert.All(
            ball,
            vertex => Assert.True(DistanceOutside(vertex.Position, vertices, corners) <= Shrink + Rounding)
        );
        AssertFacesOutwards(vertices, corners, Vector3.Zero);
    }

    public static TheoryData<string> Bones => [.. BoneFixtures.Keys];

    // Boxes on bones, each by its half size, and the bones that keep faces.
    private static readonly Dictionary<string, (Dictionary<int, float> Boxes, int[] Kept)> BoneFixtures = new()
    {
        ["parts on two bones that overlap"] = (new() { [1] = 0.5f, [2] = 0.4f }, [1, 2]),
        ["a part too small to shade anything"] = (new() { [1] = 0.5f, [3] = 0.03f }, [1]),
    };

    [Theory]
    [MemberData(nameof(Bones))]
    public void KeepsEachBonesPartsToItsBone(string fixture)
    {
        var (boxes, kept) = BoneFixtures[fixture];
        // A bone's number also places its box: bone 1 spans -0.2 to 0.8 and bone 2 spans 0.2 to 1,
        // so they overlap. Bone 3 lies at 0.87 to 0.93, clear of bone 1, so it is dropped for its
        // size and not for being hidden.
        DepthVertex[] parts = [.. boxes.SelectMany(box => Box(new(box.Key * 0.3f, 0, 0), new(box.Value), box.Key))];
        var (vertices, corners) = Hulls(parts);

        // Shifting right by eight undoes the shift in Box and leaves the bone's number.
        Assert.Equal(kept, vertices.Select(vertex => (int)(vertex.FinishAndBone >> 8)).Distinct().Order());
        // All three corners of a face must carry the same bone, or the face would stretch when the
        // two bones move apart.
        for (var corner = 0; corner < corners.Length; corner += 3)
            Assert.Single(corners.Skip(corner).Take(3).Select(index => vertices[index].FinishAndBone).Distinct());
        Assert.All(vertices, vertex => Assert.Contains(vertex, parts));
    }

    [Fact]
    public void LeavesAFlatPartAsItWas()
    {
        // The first six corners are one side of the box, two triangles in one plane, which enclose
        // nothing that a hull could wrap.
        DepthVertex[] sheet = [.. Box(new(0, 0, 0), new(0.5f), 1).Take(6)];
        var (vertices, corners) = Hulls(sheet);

        Assert.Equal(sheet, corners.Select(index => vertices[index]));
    }

    [Fact]
    public async Task APersonKeepsOnlyTheFacesOfBonesItHasButFewerOfThem()
    {
        Mesh mesh;
        // The world keeps to its own thread, and the hulls are awaited on another.
        using (new TestWorld())
            mesh = new PersonModel(People.Anders, Dress.Parka).Build().Components.OfType<RigView>().Single().Mesh;
        var rig = RigShadow.Of(mesh);
        // Taken before the hulls are awaited, as the measure for how many corners they save.
        var plain = rig.Current;
        await rig.Hulled;
        var shadow = rig.Current;

        // Keeps only position and bone, with the low eight bits zero, since that is all a shadow's
        // vertex should hold.
        var modelled = mesh
            .Vertices.ToArray()
            .Select(vertex => new DepthVertex(vertex.Position, (uint)vertex.Bone << 8))
            .ToHashSet();
        Assert.All(shadow.Vertices, vertex => Assert.Contains(vertex, modelled));
        // At least one triangle must remain, and at most half of the corners.
        Assert.InRange(shadow.Corners.Length, 3, plain.Corners.Length / 2);
        // Asking again for the same mesh must give the same rig, not build another.
        Assert.Same(rig, RigShadow.Of(mesh));
    }

    [Fact]
    public async Task SnowAndBlossomsThrowNoShadow()
    {
        // Each finish gets a bone of its own, so the bone on a shadow's vertex tells which box it
        // came from; only bone 1, the matte one, may appear.
        var faces = new[] { (Finish.Matte, 1), (Finish.SnowCap, 2), (Finish.Blossom, 3) }.SelectMany(part =>
            Box(new(part.Item2, 0, 0), new(0.5f), part.Item2)
                .Select(corner => new Vertex(corner.Position, Vector3.UnitY, Color.White, part.Item1, (byte)part.Item2))
        );

        var rig = RigShadow.Of(new Mesh([.. faces]));
        // Checked before and after the hulls are ready, because Current is used in both states.
        Assert.DoesNotContain(rig.Current.Vertices, vertex => vertex.FinishAndBone != 1u << 8);
        await rig.Hulled;
        var shadow = rig.Current;

        Assert.All(shadow.Vertices, vertex => Assert.Equal(1u << 8, vertex.FinishAndBone));
        Assert.Equal(12, shadow.Corners.Length / 3);
    }

    private static (DepthVertex[] Vertices, uint[] Corners) Hulls(DepthVertex[] triangles)
    {
        var indexOf = new Dictionary<DepthVertex, uint>();
        // Equal vertices share one index, so the 36 corners of a box become 8 vertices. A new
        // vertex gets the count before it is added, starting from 0, and the keys must come out in
        // that same order for the indices to fit.
        var corners = triangles
            .Select(vertex =>
                indexOf.TryGetValue(vertex, out var index) ? index : indexOf[vertex] = (uint)indexOf.Count
            )
            .ToArray();
        return BoneHulls.Of([.. indexOf.Keys], corners, Swell, Shrink);
    }

    private static void AssertFacesOutwards(DepthVertex[] vertices, uint[] corners, Vector3 centre)
    {
        for (var corner = 0; corner < corners.Length; corner += 3)
        {
            var (a, b, c) = (
                vertices[corners[corner]].Position,
                vertices[corners[corner + 1]].Position,
                vertices[corners[corner + 2]].Position
            );
            // The normal must point away from the centre, which suits only shapes that lie around
            // it. A face without area gives zero and fails too.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3 - centre) > 0);
        }
    }

    /// <summary>
    /// Measures to the surface, so a point deep inside a part is also at a distance. At least one
    /// triangle is needed, as Min throws on none.
    /// </summary>
    private static float DistanceToFaces(Vector3 point, DepthVertex[] triangles) =>
        Enumerable
            .Range(0, triangles.Length / 3)
            .Min(face =>
                Vector3.Distance(
                    point,
                    BoneHulls.Closest(
                        point,
                        triangles[face * 3].Position,
                        triangles[face * 3 + 1].Position,
                        triangles[face * 3 + 2].Position
                    )
                )
            );

    /// <summary>How far the point lies outside a convex shape; nothing when inside.</summary>
    private static float DistanceOutside(Vector3 point, DepthVertex[] vertices, uint[] corners)
    {
        var faces = Enumerable
            .Range(0, corners.Length / 3)
            .Select(face =>
                (
                    vertices[corners[face * 3]].Position,
                    vertices[corners[face * 3 + 1]].Position,
                    vertices[corners[face * 3 + 2]].Position
                )
            )
            .ToArray();
        // A point behind or on the plane of every face is inside. This holds only for a convex
        // shape whose faces are wound outwards.
        if (
            faces.All(face =>
                Vector3.Dot(Vector3.Cross(face.Item2 - face.Item1, face.Item3 - face.Item1), point - face.Item1) <= 0
            )
        )
            return 0;
        return faces.Min(face => Vector3.Distance(point, BoneHulls.Closest(point, face.Item1, face.Item2, face.Item3)));
    }

    /// <summary>Two faces to a side, each facing outwards, the first side looking down y.</summary>
    private static IEnumerable<DepthVertex> Box(Vector3 centre, Vector3 half, int bone)
    {
        // The y axis leads because the flat part's test takes the first six corners as its sheet.
        foreach (var axis in (int[])[1, 0, 2])
        {
            foreach (var side in (float[])[-1, 1])
            {
                var normal = Axis(axis) * side;
                // The other two axes follow in a circle: for y they are z and x.
                var (u, v) = (Axis((axis + 1) % 3), Axis((axis + 2) % 3));
                Vector3[] quad = [normal - u - v, normal + u - v, normal + u + v, normal - u + v];
                // Two triangles share the diagonal from 0 to 2. As listed they face along the
                // positive axis, so Outwards turns those of the negative side.
                foreach (var corner in Outwards([quad[0], quad[1], quad[2], quad[0], quad[2], quad[3]], normal))
                    yield return new DepthVertex(centre + corner * half, (uint)bone << 8);
            }
        }
    }

    private static DepthVertex[] Ball(float radius, int around, int rings, int bone)
    {
        List<DepthVertex> faces = [];
        for (var ring = 0; ring < rings; ring++)
        {
            for (var step = 0; step < around; step++)
            {
                // Four corners between two rings, split below into two triangles.
                var (a, b, c, d) = (At(ring, step), At(ring, step + 1), At(ring + 1, step + 1), At(ring + 1, step));
                foreach (
                    var triangle in (Vector3[][])
                        [
                            [a, b, c],
                            [a, c, d],
                        ]
                )
                {
                    // At a pole two of the four corners coincide, so one of the triangles has no
                    // area and is left out.
                    if (Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).LengthSquared() > 1e-10f)
                        faces.AddRange(
                            Outwards(triangle, (triangle[0] + triangle[1] + triangle[2]) / 3)
                                .Select(corner => new DepthVertex(corner, (uint)bone << 8))
                        );
                }
            }
        }
        return [.. faces];

        Vector3 At(int ring, int step)
        {
            // The remainder brings the last step back to the first, so 16 of 16 is turn 0 and the
            // seam closes on identical corners.
            var (tilt, turn) = (MathF.PI * ring / rings, 2 * MathF.PI * (step % around) / around);
            // Rounded, so that the corners which rings share are the same corner, and no zero is negative.
            return new Vector3(
                    Rounded(MathF.Sin(tilt) * MathF.Cos(turn)),
                    Rounded(MathF.Cos(tilt)),
                    Rounded(MathF.Sin(tilt) * MathF.Sin(turn))
                ) * radius;
        }
    }

    /// <summary>
    /// Adding zero turns a negative zero into a plain one: the cosine of a quarter turn comes out
    /// just below 0, rounds to -0 and ends as 0.
    /// </summary>
    private static float Rounded(float value) => MathF.Round(value, 5) + 0f;

    /// <summary>The triangles as given, or turned round where they face away from the direction.</summary>
    private static IEnumerable<Vector3> Outwards(Vector3[] corners, Vector3 towards)
    {
        for (var corner = 0; corner < corners.Length; corner += 3)
        {
            var (a, b, c) = (corners[corner], corners[corner + 1], corners[corner + 2]);
            // Swapping the second and third corners reverses the winding and leaves the first in
            // place.
            var isOutwards = Vector3.Dot(Vector3.Cross(b - a, c - a), towards) > 0;
            yield return a;
            yield return isOutwards ? b : c;
            yield return isOutwards ? c : b;
        }
    }

    private static Vector3 Axis(int axis) =>
        axis switch
        {
            0 => Vector3.UnitX,
            1 => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
}
