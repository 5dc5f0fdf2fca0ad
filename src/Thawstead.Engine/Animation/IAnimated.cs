namespace Thawstead.Engine.Animation;

/// <summary>Something that the <see cref="AnimationSystem"/> moves on each frame.</summary>
internal interface IAnimated
{
    void Advance(float seconds);
}
