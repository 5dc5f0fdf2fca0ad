namespace Thawstead.Engine.Animation;

/// <summary>A clip and the way to play it.</summary>
/// <param name="Fade">The seconds in which it takes over from what played before.</param>
/// <param name="End">The share of the clip after which it counts as over.</param>
public readonly record struct ClipTransition(Clip Clip, float Speed = 1, float Fade = 0.15f, float End = 1)
{
    public float Length => Clip.Length;

    public static implicit operator ClipTransition(Clip clip) => new(clip);
}
