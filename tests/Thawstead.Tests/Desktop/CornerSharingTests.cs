/*
 * Feeds triangles one by one into a CornerSharing, then reads back its shared vertices and the
 * index list it filled, to prove that merging corners loses nothing. The first test rebuilds each
 * triangle from the indices and compares it with the modelled one; the second checks that a pine
 * really ends up with fewer vertices. Facing is treated apart from the rest of a vertex: Same
 * leaves the normal out, and the normal is checked on the last drawn corner alone.
 */
using Thawstead.Content.Models.Nature;
using Thawstead.Desktop.Rendering;
using Thawstead.Engine.Graphics;

namespace Thawstead.Tests.Desktop;

/// <summary>Faces that share corners must still be drawn exactly as they were modelled.</summary>
public sealed class CornerSharingTests
{
    private static readonly Color Red = Color.Hex(0xC03020);
    private static readonly Color Blue = Color.Hex(0x2040C0);

    /// <summary>
    /// Hands out only the names, so a test case is a plain string and its mesh is built when the
    /// test looks it up.
    /// </summary>
    public static TheoryData<string> Fixtures => [.. FixtureMeshes.Keys];

    private static readonly Dictionary<string, Func<Vertex[]>> FixtureMeshes = new()
    {
        ["a pine"] = () => PineModels.Variants[0].Whole.Vertices.ToArray(),
        // Two faces on one spot that must keep apart: by bone, by colour, by finish.
        ["look-alike faces"] = () =>
            [
                .. Face(Vector3.UnitY, Red, Finish.Matte, bone: 0),
                .. Face(-Vector3.UnitY, Red, Finish.Matte, bone: 1),
                .. Face(Vector3.UnitX, Blue, Finish.Matte, bone: 0),
                .. Face(Vector3.UnitZ, Red, Finish.Gloss, bone: 0),
                // Four faces on the first one's corners, so the last of them needs a corner of its own.
                .. Face(-Vector3.UnitX, Red, Finish.Matte, bone: 0),
                .. Face(-Vector3.UnitZ, Red, Finish.Matte, bone: 0),
                .. Face(Vector3.Normalize(Vector3.One), Red, Finish.Matte, bone: 0),
                .. Face(-Vector3.UnitX, Red, Finish.Matte, bone: 0),
            ],
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void EveryFaceKeepsItsCornersWindingAndFacing(string fixture)
    {
        var source = FixtureMeshes[fixture]();
        // The capacity is the worst case, in which no corner is shared and each source vertex
        // needs its own place.
        var sharing = new CornerSharing(source.Length);
        List<uint> order = [];
        for (var face = 0; face < source.Length; face += 3)
            sharing.AddFace(source.AsSpan(face, 3), order);

        var vertices = sharing.Vertices.ToArray();
        // Sharing may shrink the vertices but not the indices: there is still one per modelled
        // corner, in face order, which is why the loop below can use the same offsets for both.
        Assert.Equal(source.Length, order.Count);
        for (var face = 0; face < source.Length; face += 3)
        {
            var drawn = order.Skip(face).Take(3).Select(index => vertices[index]).ToArray();
            // Source vertices go through the same conversion as the shared ones, so both sides
            // lose the same precision and can be compared exactly.
            var modelled = source.AsSpan(face, 3).ToArray().Select(vertex => GpuVertex.From(vertex)).ToArray();
            // Some turn of the modelled corners, so the winding is kept.
            var turn = Enumerable.Range(0, 3).Single(turn => Same(drawn[0], modelled[turn]));
            // With turn 1 the drawn corners 0, 1, 2 must match the modelled 1, 2, 0. A mirrored
            // order such as 1, 0, 2 fails here, as it would turn the face inside out.
            for (var corner = 0; corner < 3; corner++)
                Assert.True(Same(drawn[corner], modelled[(turn + corner) % 3]), $"face {face / 3}, corner {corner}");
            // The last corner of a drawn triangle carries the normal for the whole face. The other
            // two may hold the normals of neighbouring faces, so comparing them would fail without
            // any fault in the picture.
            Assert.Equal(modelled[0].Normal, drawn[2].Normal);
        }
    }

    [Fact]
    public void APineNeedsFewerCornersThanOnePerFaceCorner()
    {
        var source = PineModels.Variants[0].Whole.Vertices;
        var sharing = new CornerSharing(source.Length);
        for (var face = 0; face < source.Length; face += 3)
            sharing.AddFace(source.Slice(face, 3), []);

        // Counts what merging wholly equal vertices, normals included, would leave. Sharing has to
        // beat that by a fifth: with 1000 distinct vertices it must keep fewer than 800.
        var unshared = source.ToArray().Select(vertex => GpuVertex.From(vertex)).Distinct().Count();
        Assert.True(sharing.Vertices.Length < unshared * 0.8, $"{sharing.Vertices.Length} of {unshared}");
    }

    /// <summary>
    /// Blanks the normal on both copies, so position and the remaining fields still have to agree.
    /// </summary>
    private static bool Same(GpuVertex first, GpuVertex second) =>
        first with { Normal = default } == second with { Normal = default };

    /// <summary>
    /// The three positions are the same for each call, so faces differ only by normal, colour,
    /// finish and bone. They are also distinct from one another, which lets just one turn match.
    /// </summary>
    private static Vertex[] Face(Vector3 normal, Color color, Finish finish, byte bone) =>
        [
            new(Vector3.Zero, normal, color, finish, bone),
            new(Vector3.UnitX, normal, color, finish, bone),
            new(Vector3.UnitZ, normal, color, finish, bone),
        ];
}
