using Thawstead.Content.Models.Dead;
using Thawstead.Engine.Graphics;

namespace Thawstead.Tests.Content.Models;

/// <summary>What keeps the dead readable over the snow, in the sun as in the storm.</summary>
public sealed class DeadLookTests
{
    public static TheoryData<DeadKind> Kinds => [.. Enum.GetValues<DeadKind>()];

    // What a camera above sees of a body, weighed by area: frost-blue, and far from the dark blob of a silhouette.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindIsFrostBlueAndLightEnoughToReadOverTheSnow(DeadKind kind)
    {
        var seen = Faces(kind).Where(face => face.Normal.Y > -0.2f && face.Finish != Finish.Glow).ToArray();
        var area = seen.Sum(face => face.Area);
        var (red, green, blue) = (
            seen.Sum(face => face.Area * face.Color.R) / area,
            seen.Sum(face => face.Area * face.Color.G) / area,
            seen.Sum(face => face.Area * face.Color.B) / area
        );

        Assert.True(blue - red >= 0.22f && blue > green, $"{kind} is not frost-blue: {red:F2} {green:F2} {blue:F2}.");
        Assert.True(0.3f * red + 0.59f * green + 0.11f * blue >= 0.45f, $"{kind} is too dark to read over the snow.");
    }

    // The eyes are seen only from the front; a raid is mostly seen from behind, as the dead march on the fire.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindCarriesBrightIceOnItsBack(DeadKind kind)
    {
        var ice = Faces(kind)
            .Where(face => face is { Finish: Finish.Gloss, Middle.Z: < -0.05f })
            .Where(face => 0.3f * face.Color.R + 0.59f * face.Color.G + 0.11f * face.Color.B > 0.75f);

        Assert.True(ice.Sum(face => face.Area) > 0.1f, $"{kind} shows no ice from behind.");
    }

    private static IEnumerable<(float Area, Vector3 Normal, Vector3 Middle, Color Color, Finish Finish)> Faces(
        DeadKind kind
    ) =>
        DeadBodies
            .MeshOf(kind)
            .Vertices.ToArray()
            .Chunk(3)
            .Select(corners =>
            {
                var cross = Vector3.Cross(
                    corners[1].Position - corners[0].Position,
                    corners[2].Position - corners[0].Position
                );
                var middle = (corners[0].Position + corners[1].Position + corners[2].Position) / 3;
                return (cross.Length() / 2, Vector3.Normalize(cross), middle, corners[0].Color, corners[0].Finish);
            });
}
