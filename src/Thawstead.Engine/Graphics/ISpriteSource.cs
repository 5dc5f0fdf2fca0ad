namespace Thawstead.Engine.Graphics;

/// <summary>Something that shows itself as sprites. It is asked only when a frame is drawn.</summary>
public interface ISpriteSource
{
    void Collect(SpriteBatch batch);
}
