/*
 * Holds the tweens that move by the clock; those in a sequence have left through LeaveRunner and
 * are moved by its Seek.
 */
using Thawstead.Engine.Time;

namespace Thawstead.Engine.Tweens;

/// <summary>Steps every tween of a world once a frame.</summary>
internal sealed class TweenRunner
{
    private readonly Roster<Tween> tweens = new();

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>
    /// Tween.Seek reads the answer to tell whether a finishing tween stands alone.
    /// </summary>
    public bool Remove(Tween tween) => tweens.Remove(tween);

    public void KillAll(object target, bool complete)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target != target)
                continue;
            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }

    public void Step(Clock clock)
    {
        foreach (var tween in tweens)
        {
            try
            {
                tween.Step(clock);
            }
            catch (Exception exception)
            {
                Log.Failure(exception);
                // Killing the tween keeps it from failing again each frame, and the loop goes on
                // to the others.
                tween.Kill();
            }
        }
    }
}
