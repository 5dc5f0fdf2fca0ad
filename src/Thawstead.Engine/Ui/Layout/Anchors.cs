namespace Thawstead.Engine.Ui.Layout;

/// <summary>The part of its parent that a box hangs from, in shares of the parent's size: a point, an edge or all of it.</summary>
public static class Anchors
{
    public static Rect Center => At(0.5f, 0.5f);
    public static Rect Top => At(0.5f, 1);
    public static Rect Bottom => At(0.5f, 0);
    public static Rect Left => At(0, 0.5f);
    public static Rect Right => At(1, 0.5f);
    public static Rect TopLeft => At(0, 1);
    public static Rect TopRight => At(1, 1);
    public static Rect BottomLeft => At(0, 0);
    public static Rect BottomRight => At(1, 0);
    public static Rect TopEdge => new(Vector2.UnitY, Vector2.One);
    public static Rect BottomEdge => new(Vector2.Zero, Vector2.UnitX);
    public static Rect LeftEdge => new(Vector2.Zero, Vector2.UnitY);
    public static Rect RightEdge => new(Vector2.UnitX, Vector2.One);
    public static Rect Across => new(new(0, 0.5f), new(1, 0.5f));
    public static Rect Whole => new(Vector2.Zero, Vector2.One);

    public static Rect At(float x, float y) => new(new(x, y), new(x, y));
}
