using System.Runtime.CompilerServices;
using Thawstead.Engine.Time;

namespace Thawstead.Engine.Tweens;

/// <summary>A change over time. It plays from when it is made, and reads its starting value at its first step.</summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private readonly TweenRunner runner = World.Current.Tweens;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;
    private TaskCompletionSource? ending;
    private double elapsed;
    private float delay;
    private int loops = 1;
    private int loop;
    private bool backAndForth;
    private bool inRealTime;
    private bool started;
    private bool finished;

    protected Tween() => runner.Add(this);

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>The seconds of one loop, without the delay.</summary>
    public float Duration { get; protected set; }

    /// <summary>The share of the current loop's time that has passed.</summary>
    public float Share { get; private set; }

    /// <summary>Ends when the tween completes or is killed.</summary>
    public Task Ended => IsActive ? (ending ??= new()).Task : Task.CompletedTask;

    internal object? Target { get; private set; }

    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    protected Ease Ease { get; private set; } = Ease.OutQuad;

    protected Curve? EaseCurve { get; private set; }

    private bool TargetIsGone => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public TaskAwaiter GetAwaiter() => Ended.GetAwaiter();

    public Tween Eased(Ease ease) => Chain(Ease = ease);

    public Tween Eased(Curve curve) => Chain(EaseCurve = curve);

    public Tween Delayed(float seconds) => Chain(delay = seconds);

    public Tween Looped(int times = Forever, bool backAndForth = false) =>
        Chain((loops, this.backAndForth) = (times, backAndForth));

    public Tween InRealTime() => Chain(inRealTime = true);

    /// <summary>Files the tween under a target for <see cref="KillAll"/>; it dies with a node or a component.</summary>
    public Tween For(object target) => Chain(Target = target);

    public Tween OnStart(Action callback) => Chain(onStart += callback);

    public Tween OnUpdate(Action callback) => Chain(onUpdate += callback);

    public Tween OnComplete(Action callback) => Chain(onComplete += callback);

    /// <summary>Stops the tween where it is, without its completion callback.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        runner.Remove(this);
        ending?.SetResult();
    }

    /// <summary>Jumps to the end, with every callback on the way. An endless tween has no end, and is only killed.</summary>
    public void Complete()
    {
        if (IsActive && !finished && loops != Forever && !TargetIsGone)
            Seek(TotalSeconds);
        Kill();
    }

    internal void Step(Clock clock)
    {
        if (TargetIsGone)
            Kill();
        else if (!IsPaused)
            Seek(elapsed += inRealTime ? clock.RealDelta : clock.Delta);
    }

    /// <summary>From now on a sequence moves this tween, forwards or backwards.</summary>
    internal void LeaveRunner() => runner.Remove(this);

    internal void Seek(double time)
    {
        if (!IsActive || TargetIsGone || (!started && time < delay))
            return;
        if (!started)
        {
            started = true;
            Guard.Run(onStart);
            Begin();
        }

        var wasFinished = finished;
        finished = time >= TotalSeconds;
        ShowLoops(time - delay);
        Guard.Run(onUpdate);
        if (!finished || wasFinished || !IsActive)
            return;

        // A finished tween is inactive by the time its callback runs, and awaiters come last.
        var standsAlone = runner.Remove(this);
        IsActive = !standsAlone;
        Guard.Run(onComplete);
        if (standsAlone)
            ending?.SetResult();
    }

    protected virtual void Begin() { }

    /// <summary>Shows the moment that lies so many seconds into one loop; negative is before its start.</summary>
    protected abstract void Show(float seconds);

    private void ShowLoops(double played)
    {
        var previous = loop;
        loop =
            finished ? loops - 1
            : Duration > 0 ? (int)Math.Max(0, played / Duration)
            : 0;
        if (loop > previous && !IsReversed(previous))
            Show(Duration);
        if (loop > previous && !IsReversed(loop))
            Show(-1);

        var seconds = finished ? Duration : (float)(played - (double)loop * Duration);
        Share = Duration > 0 ? Maths.Clamp01(seconds / Duration) : 1;
        Show(IsReversed(loop) ? Duration - seconds : seconds);
    }

    private bool IsReversed(int index) => backAndForth && index % 2 == 1;

    private Tween Chain<T>(T _) => this;
}
