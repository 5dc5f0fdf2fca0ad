using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>One see-through copy of a mesh; these are drawn far to near.</summary>
internal readonly record struct BlendedDraw(DrawKey Key, Instance Instance, Blend Blend, float Depth);
