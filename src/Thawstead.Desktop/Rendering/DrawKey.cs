namespace Thawstead.Desktop.Rendering;

/// <summary>What copies must share to be drawn in one call.</summary>
internal readonly record struct DrawKey(
    GpuMesh Mesh,
    ShaderVariant Variant = ShaderVariant.None,
    bool IsMirrored = false
);
