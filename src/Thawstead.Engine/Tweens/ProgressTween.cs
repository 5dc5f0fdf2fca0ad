/*
 * Turns a loop's seconds into an eased share for the function that begin returns at the first
 * step.
 */
namespace Thawstead.Engine.Tweens;

/// <summary>A tween that hands its eased progress to a function.</summary>
internal sealed class ProgressTween : Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? show;

    public ProgressTween(float seconds, Func<Action<float>> begin)
    {
        this.begin = begin;
        Duration = MathF.Max(0, seconds);
    }

    protected override void Begin() => show = begin();

    protected override void Show(float seconds)
    {
        // Testing the ends first avoids dividing by a zero Duration: 0 seconds of 0 gives 1, and
        // -1 gives 0.
        var share =
            seconds < 0 ? 0
            : seconds >= Duration ? 1
            : seconds / Duration;
        show?.Invoke(EaseCurve?.At(share) ?? Ease.At(share));
    }
}
