namespace Thawstead.Engine.Time;

/// <summary>A world's two times, in seconds: game time, which <see cref="Scale"/> stretches, and real time.</summary>
public sealed class Clock
{
    /// <summary>A longer stall is dropped, so that the game never lurches to catch up.</summary>
    public const float LongestFrame = 1f / 3f;

    public float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>The number of the running frame; the first is 1.</summary>
    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>A double, because a float loses milliseconds after a few hours.</summary>
    public double Time { get; private set; }

    public double RealTime { get; private set; }

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += Delta;
    }
}
