using System.Runtime.InteropServices;

namespace Thawstead.Engine.Graphics;

/// <summary>The sprites of one drawn frame. They are drawn far to near, and those at one depth in the order given.</summary>
public sealed class SpriteBatch
{
    private readonly List<Sprite> sprites = [];

    public ReadOnlySpan<Sprite> Sprites => CollectionsMarshal.AsSpan(sprites);

    public void Add(in Sprite sprite) => sprites.Add(sprite);

    public void Clear() => sprites.Clear();
}
