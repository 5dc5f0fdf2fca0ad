/*
 * Every write to the temperature, at once or as a step of a glide, goes through one property that
 * tells the listeners.
 */
using Thawstead.Engine.Tweens;

namespace Thawstead.Game.Economy.Heat;

/// <summary>The camp's temperature. It is only shown: no rule reads it.</summary>
public sealed class Temperature
{
    private Tween? tween;

    public event Action<float>? Changed;

    public float Current
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke(value);
        }
    }

    public void Set(float temperature) => Current = temperature;

    public void Set(float temperature, float time)
    {
        // Two glides at once would both write the value.
        tween?.Kill();
        tween = Tween.To(() => Current, Set, temperature, time);
    }
}
