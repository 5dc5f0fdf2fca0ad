namespace Thawstead.Engine.Input;

/// <summary>Plays turns of the wheel as one short pinch about the pointer that eases out.</summary>
internal sealed class WheelPinch(Action<PinchGesture> report)
{
    private const float InchesPerNotch = 0.14f;
    private const float Duration = 0.35f;

    private float spreadLeft;
    private float secondsLeft;
    private bool running;
    private Vector2 focus;

    public void Turn(float notches, Vector2 at)
    {
        // A turn with the pointer elsewhere begins a pinch about the new point, and keeps what was left to play.
        if (running && at != focus)
        {
            var left = spreadLeft;
            End();
            spreadLeft = left;
        }
        focus = at;
        spreadLeft += notches * InchesPerNotch;
        secondsLeft = Duration;
    }

    public void Step(float seconds)
    {
        if (secondsLeft <= 0)
            return;
        if (!running)
            report(new(GestureState.Began, focus, 0));
        running = true;

        secondsLeft -= seconds;
        var spread = secondsLeft <= 0 ? spreadLeft : spreadLeft * (1 - MathF.Exp(-seconds * 20));
        spreadLeft -= spread;
        report(new(GestureState.Executing, focus, spread));
        if (secondsLeft <= 0)
            End();
    }

    public void End()
    {
        (spreadLeft, secondsLeft) = (0, 0);
        if (running)
            report(new(GestureState.Ended, focus, 0));
        running = false;
    }
}
