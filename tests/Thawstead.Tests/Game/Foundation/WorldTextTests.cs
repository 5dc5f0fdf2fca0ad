/*
 * Checks the meshes and the wording of texts that stand in the world. The first test compares the
 * triangles of a letter with its outline at a grid of points, using Cross for the winding and
 * Inside for the cover. The second spawns a painted sign and a carved beam beside one
 * LocalizationStrings, switches the language and watches both change, then disables the paint and
 * expects the sign's own mesh back.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Text;
using Thawstead.Game.Foundation.Localization;

namespace Thawstead.Tests.Game.Foundation;

/// <summary>Texts that stand in the world, carved or painted, in the player's language.</summary>
public sealed class WorldTextTests
{
    /// <summary>
    /// Holds for a text of size 1 and has to agree with the line height WorldText uses, since the
    /// expected baseline is worked out from it.
    /// </summary>
    private const float LineHeight = 1.2f;

    [Theory]
    [InlineData('o')]
    [InlineData('B')]
    [InlineData('8')]
    [InlineData('ж')]
    [InlineData('%')]
    public void ALetterIsFilledWhereItsOutlineIsAndNowhereElse(char letter)
    {
        using var test = new TestWorld();
        var figure = Typeface.Heavy[letter].Shape!.Figures[0];
        var triangles = new WorldText(letter.ToString())
        {
            Face = Typeface.Heavy,
            Size = 1,
            Align = default,
        }
            .Mesh.Vertices.ToArray()
            .Chunk(3)
            .Select(corners => corners.Select(corner => new Vector2(corner.Position.X, corner.Position.Y)).ToArray())
            .ToArray();
        // Clockwise in x and y gives a negative product. Inside relies on this winding, so it is
        // checked first.
        Assert.All(triangles, corners => Assert.True(Cross(corners[0], corners[1], corners[2]) < 0, "faces -z"));

        // The line's bottom left is at the node, and its baseline stands as high as a line is tall, less half a line and a capital.
        var baseline = new Vector2(0, LineHeight - (LineHeight + Typeface.CapHeight) / 2);
        var (checkedPoints, frame) = (0, Typeface.Heavy[letter].Shape!.Frame);
        for (var x = frame.Min.X; x < frame.Max.X; x += 0.013f)
        for (var y = frame.Min.Y; y < frame.Max.Y; y += 0.013f)
        {
            var point = new Vector2(x, y);
            var depth = figure.Depth(point);
            // Points this close to the outline are left out, as a tiny difference between curve
            // and triangles would decide them.
            if (MathF.Abs(depth) < 0.004f)
                continue;
            checkedPoints++;
            var covered = triangles.Count(corners => Inside(corners, point + baseline));
            // Inside the letter exactly one triangle may cover a point: none would be a gap, two
            // an overlap. Outside, and in the holes of a letter, there must be none.
            Assert.True(covered == (depth > 0 ? 1 : 0), $"{letter} at {point}: covered {covered} times");
        }
        // Keeps the test from passing on a grid that hardly checked a point.
        Assert.True(checkedPoints > 1000);
    }

    [Fact]
    public void NamesInTheWorldFollowTheLanguageAndAPaintedOneComesOffWithItsSign()
    {
        using var test = new TestWorld();
        const string header = ",Key,,,English,German\n";
        var strings = test.Spawn(
            new LocalizationStrings { Texts = new(header + ",mine,,,Old {0},Alte {0}\n,cabin,,,Cabin,Hütte") }
        );
        // A single vertex is enough to recognize the board's own part at the front of a painted
        // mesh.
        var board = new Mesh([new Vertex(default, -Vector3.UnitZ, Color.White)]);
        var surface = new MeshView(board);
        var sign = test.World.Spawn(new Node("Sign").With(surface));
        sign.Add(
            new LocalizedMaterial
            {
                Material = surface,
                LocalizationKey = "cabin",
                LocalizationBubbleTemplate = () =>
                {
                    var label = new WorldText();
                    var bubble = new LocalizationBubble(label);
                    new Node().With(bubble).AddChild(new Node { LocalPosition = new(5, 0, 0) }.With(label));
                    return bubble;
                },
            }
        );
        // One "mine" is the key and the other fills the {0} of its text.
        var carved = test.World.Spawn(new Node("Beam").With(new WorldText(), new LocalizedLabel3D("mine", "mine")));

        var english = Painted();
        Assert.Equal("Old mine", carved.Require<WorldText>().Text);
        strings.SetLanguage("German");
        Assert.Equal("Alte mine", carved.Require<WorldText>().Text);
        var german = Painted();
        Assert.NotEqual(english, german);
        // The label sits 5 units along x from its bubble, so the letters must keep that offset.
        // The first vertex belongs to the board and is skipped.
        Assert.All(german[1..], vertex => Assert.InRange(vertex.Position.X, 5 - 2, 5 + 2));

        // Disabling brings back the very same mesh object, and a later change of language must not
        // paint it again, though the beam still follows.
        sign.Require<LocalizedMaterial>().Enabled = false;
        Assert.Same(board, surface.Mesh);
        strings.SetLanguage("English");
        Assert.Same(board, surface.Mesh);
        Assert.Equal("Old mine", carved.Require<WorldText>().Text);

        Vertex[] Painted()
        {
            var vertices = surface.Mesh.Vertices.ToArray();
            Assert.Equal(board.Vertices[0], vertices[0]);
            return vertices;
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle: (0,0), (1,0), (0,1) gives 1, and the reverse order
    /// gives -1.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// True only for clockwise corners with the point strictly within; a point on an edge gives a
    /// zero and is not inside.
    /// </summary>
    private static bool Inside(Vector2[] corners, Vector2 point)
    {
        var (first, second, third) = (
            Cross(corners[0], corners[1], point),
            Cross(corners[1], corners[2], point),
            Cross(corners[2], corners[0], point)
        );
        return first < 0 && second < 0 && third < 0;
    }
}
