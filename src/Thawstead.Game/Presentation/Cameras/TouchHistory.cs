namespace Thawstead.Game.Presentation.Cameras;

/// <summary>The last moments of a drag, from which its glide is worked out.</summary>
internal sealed class TouchHistory
{
    private const float TrackTime = 0.15f;
    private const float DirectionTolerance = 20;

    private readonly List<TouchInfo> samples = [];

    public void AddTouchInfo(Vector2 position, double time)
    {
        samples.Add(new TouchInfo(position, time));
        CleanOldTouches(time);
    }

    public Vector2 GetAverageDirection()
    {
        var sum = Vector2.Zero;
        for (var index = 1; index < samples.Count; index++)
            sum += Step(index).Normalized();
        return sum.Normalized();
    }

    /// <summary>In pixels, leaving out the steps that turn away from the first.</summary>
    public float GetDistanceTravelled()
    {
        // A frame in which the finger stood still has no direction: the first step that moved sets it.
        var first = 1;
        while (first < samples.Count && Step(first) == Vector2.Zero)
            first++;
        var distance = 0f;
        for (var index = first; index < samples.Count; index++)
        {
            if (MathF.Abs(Maths.DeltaAngle(Angle(Step(first)), Angle(Step(index)))) <= DirectionTolerance)
                distance += Step(index).Length();
        }

        return distance;
    }

    /// <summary>In screen widths for each stretch of tracked time.</summary>
    public float CalculateSwipeForce(float screenWidth)
    {
        var span = samples.Count < 2 ? 0 : (float)(samples[^1].Time - samples[0].Time) / TrackTime;
        return span == 0 ? 0 : Maths.Clamp01(GetDistanceTravelled() / screenWidth) / span;
    }

    private static float Angle(Vector2 step) => MathF.Atan2(step.Y, step.X) * Maths.RadiansToDegrees;

    private void CleanOldTouches(double now)
    {
        while (now - samples[0].Time > TrackTime)
            samples.RemoveAt(0);
    }

    private Vector2 Step(int index) => samples[index].Position - samples[index - 1].Position;

    private readonly record struct TouchInfo(Vector2 Position, double Time);
}
