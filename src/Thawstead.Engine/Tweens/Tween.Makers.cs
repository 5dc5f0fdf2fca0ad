namespace Thawstead.Engine.Tweens;

// The ways to start a tween; see also NodeTweens.
public abstract partial class Tween
{
    /// <summary>Reports the eased progress, from 0 to 1.</summary>
    public static Tween Over(float seconds, Action<float> show) => new ProgressTween(seconds, () => show);

    /// <summary>Calls <paramref name="begin"/> at the first step, for a function that shows the eased progress.</summary>
    public static Tween FromStart(float seconds, Func<Action<float>> begin) => new ProgressTween(seconds, begin);

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        To(() => from, set, to, seconds);

    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        To(get, set, to, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        To(get, set, to, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        To(get, set, to, seconds, Vector3.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        FromStart(
            seconds,
            () =>
            {
                var from = get();
                return progress => set(progress == 1 ? to : mix(from, to, progress));
            }
        );

    /// <summary>Calls back after a time, unless it is killed first.</summary>
    public static Tween After(float seconds, Action callback) => Over(seconds, static _ => { }).OnComplete(callback);

    public static TweenSequence Sequence() => new();

    /// <summary>Kills, or completes, every tween that was made <see cref="For"/> the target.</summary>
    public static void KillAll(object target, bool complete = false) => World.Current.Tweens.KillAll(target, complete);
}
