namespace Thawstead.Engine.Graphics;

/// <summary>The outline of a <see cref="Sprite"/>.</summary>
public enum SpriteShape
{
    Glow,
    Disc,
    Puff,
    Flame,
    Star,
    Ring,
    Square,
    Flake,
    Plus,
    Leaf,
}
