using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Camp;

/// <summary>One level of a storage, centred on its footprint and open to the south.</summary>
/// <param name="PileAnchor">The middle of the floor on which the pile lies.</param>
/// <param name="PileSize">The room for the pile; nothing roofs it in, so its height is generous.</param>
/// <param name="Footprint">The width and depth that nobody can walk through.</param>
public sealed record StorageModel(Mesh Mesh, Vector3 PileAnchor, Vector3 PileSize, Vector2 Footprint)
{
    /// <summary>The floor's corner with the least x and z.</summary>
    public Vector3 PileCorner => PileAnchor - PileSize with { Y = 0 } / 2;
}
