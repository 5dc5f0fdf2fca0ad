using Thawstead.Engine.Ui.Pictures;

namespace Thawstead.Engine.Ui.Text;

/// <summary>One letter of a typeface, in ems; a blank has no shape.</summary>
public sealed record Glyph(float Advance, Symbol? Shape);
