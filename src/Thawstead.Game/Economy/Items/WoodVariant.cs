using Thawstead.Engine.Graphics;

namespace Thawstead.Game.Economy.Items;

/// <summary>Lets a log look like the tree that it came from.</summary>
public sealed class WoodVariant(MeshView part1, MeshView part2, IReadOnlyList<WoodVariant.VariantData> variants)
    : Component
{
    /// <summary>The variant that leaves a log as it is.</summary>
    public const int None = -1;

    public void SetVariant(int index) => (part1.Mesh, part2.Mesh) = variants[index];

    /// <summary>The two meshes of one kind of log.</summary>
    public sealed record VariantData(Mesh Part1, Mesh Part2);
}
