/*
 * Drives an iterator across frames: once the deadline is met, Step moves it on and turns the wait
 * it yields into the next deadline.
 */
using Thawstead.Engine.Time;

namespace Thawstead.Engine.Tasks;

/// <summary>A component's sequence of steps, spread over frames.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private Deadline deadline;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
        // A routine made while its node is inactive has already ended, so Step never enters its
        // iterator.
        ended = !owner.Node.ActiveInTree;
    }

    /// <summary>
    /// A changed owner generation ends the routine without any call to Stop.
    /// </summary>
    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    public void Stop() => ended = true;

    internal void Step(Clock clock)
    {
        try
        {
            if (!IsRunning || !deadline.IsMet(clock))
                return;
            if (steps.MoveNext())
                deadline = steps.Current.From(clock);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Failure(exception);
        }
    }
}
