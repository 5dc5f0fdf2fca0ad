namespace Thawstead.Desktop.Windowing;

/// <summary>The left mouse button going down or up, at a point measured from the window's top left.</summary>
internal readonly record struct ButtonChange(bool IsDown, Vector2 Position);
