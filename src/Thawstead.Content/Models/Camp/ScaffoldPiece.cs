using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Camp;

/// <summary>A piece of a building site that drops into place by itself.</summary>
public sealed record ScaffoldPiece(string Name, Mesh Mesh, Vector3 Position, float Yaw = 0);
