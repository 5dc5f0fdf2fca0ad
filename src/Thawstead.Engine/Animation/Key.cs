using Thawstead.Engine.Tweens;

namespace Thawstead.Engine.Animation;

/// <summary>A value at a time in seconds, and the ease by which it is reached from the key before.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
