using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Camp;

/// <summary>A waymark: a post, and arrow boards that point along +x, with room for a painted name beyond the post.</summary>
public static class SignModels
{
    /// <summary>The middle of the room for the name, on the board's -z face.</summary>
    public static readonly Vector3 NamePlace = new(1.2f, 0, -0.065f);

    public const float NameWidth = 1.95f;

    public const float BoardHeight = 0.64f;

    public static readonly Mesh Post = Model.Standing(pen =>
        pen.Timber.Snowy(0.1).Box((0, 1.5, 0), (0.24, 3, 0.24), 0.04).Box((0, 3.02, 0), (0.34, 0.08, 0.34), 0.02)
    );

    public static readonly Mesh Board = Model.Of(pen =>
    {
        var half = BoardHeight / 2;
        pen.Planks.Snowy(0.06)
            .Extrude(default, 0.11, 0.025, (-0.35, -half), (2.3, -half), (2.7, 0), (2.3, half), (-0.35, half));
        pen.Steel.MirrorDepth().Row(2, (0, 0.3, 0)).Box((-0.22, -0.15, -0.06), (0.06, 0.06, 0.02));
    });
}
