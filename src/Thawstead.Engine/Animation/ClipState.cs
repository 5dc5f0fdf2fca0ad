namespace Thawstead.Engine.Animation;

/// <summary>One clip as it plays on one layer of one player.</summary>
public sealed class ClipState
{
    private readonly ClipLayer layer;
    private List<(float NormalizedTime, Action Callback)>? callbacks;

    internal ClipState(ClipLayer layer, Clip clip) => (this.layer, Clip) = (layer, clip);

    public Clip Clip { get; }

    /// <summary>False once it is stopped, another clip has taken over, or a clip that does not loop has run out.</summary>
    public bool IsPlaying => layer.Current == this && !IsStopped && (Clip.Loops || Time < Clip.Length);

    /// <summary>Seconds into the clip, growing on through loops. Setting it skips the events in between.</summary>
    public float Time
    {
        get;
        set
        {
            field = value;
            layer.Player.ForgetPose();
        }
    }

    /// <summary>0 at the start and 1 at the end of one run.</summary>
    public float NormalizedTime
    {
        get => Time / Clip.Length;
        set => Time = value * Clip.Length;
    }

    public float NormalizedEndTime { get; set; } = 1;

    public float Speed { get; set; } = 1;

    internal float Weight { get; set; }

    internal bool IsStopped { get; set; }

    /// <summary>Holds the pose where it is; playing the clip again starts it anew.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>Calls back whenever a run of the clip passes that share of it.</summary>
    public void CallAt(float normalizedTime, Action callback) => (callbacks ??= []).Add((normalizedTime, callback));

    internal void Advance(float seconds)
    {
        if (IsStopped || (!Clip.Loops && Time >= Clip.Length))
            return;
        var from = Time;
        var to = Time += seconds * Speed;
        if (layer.Current != this)
            return;

        for (var index = 0; index < Clip.Events.Count; index++)
        {
            if (Passes(Clip.Events[index].Time, from, to))
                layer.Player.Announce(Clip.Events[index].Name);
        }
        for (var index = 0; index < callbacks?.Count; index++)
        {
            if (Passes(callbacks[index].NormalizedTime * Clip.Length, from, to))
                Guard.Run(callbacks[index].Callback);
        }
    }

    private bool Passes(float moment, float from, float to) =>
        Clip.Loops
            ? MathF.Ceiling((from - moment) / Clip.Length) < MathF.Ceiling((to - moment) / Clip.Length)
            : from <= moment && (moment < to || to >= Clip.Length);
}
