using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Camp;

/// <summary>Something that holds a fire: where the flames' foot is, and how wide they are.</summary>
public sealed record HearthModel(Mesh Mesh, Vector3 FlameAnchor, float FlameSize);
