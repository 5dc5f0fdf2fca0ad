using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Nature;

/// <summary>A tree in the two pieces that an axe makes of it. The crown's origin is the cut, on top of the stump.</summary>
public sealed record TreeModel(Mesh Stump, Mesh Crown, float CutHeight)
{
    /// <summary>Both pieces in one, for a tree that nobody fells.</summary>
    public Mesh Whole { get; } = Model.Of(pen => pen.Include(Stump).At(0, CutHeight, 0).Include(Crown));
}
