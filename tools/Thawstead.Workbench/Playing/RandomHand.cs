using Thawstead.Engine.Input;

namespace Thawstead.Workbench.Playing;

/// <summary>A restless player's finger: taps, drags and wheel turns anywhere on the screen, drawn from the run's seed.</summary>
public sealed class RandomHand(int seed)
{
    private readonly Random random = new(seed);
    private (Vector2 From, Vector2 To)? drag;

    public int Gestures { get; private set; }

    /// <summary>Begins one gesture; a drag goes on over the frames that follow, until it is lifted.</summary>
    public void Begin(InputSystem input, Vector2 screen)
    {
        Lift(input);
        Gestures++;
        var point = Anywhere(screen);
        switch (random.Next(10))
        {
            case < 6:
                input.Tap(point);
                break;
            case < 9:
                drag = (point, Anywhere(screen));
                input.Press(point);
                break;
            default:
                input.MovePointer(point);
                input.TurnWheel((random.Next(2) * 2 - 1) * random.Next(1, 4));
                break;
        }
    }

    /// <param name="progress">How far the drag has come, from 0 to 1.</param>
    public void Follow(InputSystem input, double progress)
    {
        if (drag is var (from, to))
            input.MovePointer(Vector2.Lerp(from, to, (float)Math.Clamp(progress, 0, 1)));
    }

    public void Lift(InputSystem input)
    {
        if (drag is var (_, to))
            input.Release(to);
        drag = null;
    }

    private Vector2 Anywhere(Vector2 screen) =>
        new((float)random.NextDouble() * screen.X, (float)random.NextDouble() * screen.Y);
}
