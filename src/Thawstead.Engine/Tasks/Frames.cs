/*
 * Turns waits on the clock into tasks. A request enlists a waiter in one of two rosters; Step and
 * EndFrame each walk one of them and finish the waiters whose deadline is met or whose token is
 * cancelled. Callbacks posted to Context run after each walk, which brings work completed on
 * another thread back to the frame loop.
 */
using Thawstead.Engine.Time;

namespace Thawstead.Engine.Tasks;

/// <summary>Waits for tasks that live on the frame loop. A cancelled wait ends when it is next looked at.</summary>
public sealed class Frames(Clock clock)
{
    private readonly Roster<Waiter> inFrame = new();
    private readonly Roster<Waiter> atEndOfFrame = new();

    internal FrameContext Context { get; } = new();

    public Task Next(CancellationToken cancellation = default) => Enlist(inFrame, Wait.Frame.From(clock), cancellation);

    /// <summary>Ends after the late updates and the camera, before destructions and layout.</summary>
    public Task EndOfFrame(CancellationToken cancellation = default) => Enlist(atEndOfFrame, default, cancellation);

    public Task Delay(float seconds, CancellationToken cancellation = default) =>
        Enlist(inFrame, Wait.Seconds(seconds).From(clock), cancellation);

    public Task DelayReal(float seconds, CancellationToken cancellation = default) =>
        Enlist(inFrame, Wait.RealSeconds(seconds).From(clock), cancellation);

    /// <summary>
    /// Called at frame 10 with 3, it ends in the first Step at frame 13 or later; zero or less
    /// still waits for the next Step.
    /// </summary>
    public Task DelayFrames(int count, CancellationToken cancellation = default) =>
        Enlist(inFrame, new Deadline { Frame = clock.Frame + count }, cancellation);

    /// <summary>Asks now, and then once a frame.</summary>
    public Task WaitUntil(Func<bool> condition, CancellationToken cancellation = default) =>
        !cancellation.IsCancellationRequested && condition()
            ? Task.CompletedTask
            : Enlist(inFrame, Wait.Until(condition).From(clock), cancellation);

    /// <inheritdoc cref="WaitUntil"/>
    public Task WaitWhile(Func<bool> condition, CancellationToken cancellation = default) =>
        WaitUntil(() => !condition(), cancellation);

    internal void Step() => Resume(inFrame);

    internal void EndFrame() => Resume(atEndOfFrame);

    private static Task Enlist(Roster<Waiter> waiters, Deadline deadline, CancellationToken cancellation)
    {
        var waiter = new Waiter(deadline, cancellation);
        waiters.Add(waiter);
        return waiter.Task;
    }

    private void Resume(Roster<Waiter> waiters)
    {
        // Finishing a waiter can resume its awaiting code at once, and that code may enlist again.
        // The roster leaves the newcomer for the next walk, so a loop awaiting Next cannot spin
        // within one frame.
        foreach (var waiter in waiters)
        {
            if (waiter.TryFinish(clock))
                waiters.Remove(waiter);
        }
        Context.RunPosted();
    }

    private sealed class Waiter(Deadline deadline, CancellationToken cancellation) : TaskCompletionSource
    {
        public bool TryFinish(Clock clock)
        {
            // Tested before the deadline, so a wait that is both due and cancelled ends as
            // cancelled.
            if (cancellation.IsCancellationRequested)
                return TrySetCanceled(cancellation);
            try
            {
                return deadline.IsMet(clock) && TrySetResult();
            }
            catch (Exception exception)
            {
                // A condition that throws faults its own task and counts as finished, so the
                // waiter is removed and the walk goes on.
                return TrySetException(exception);
            }
        }
    }
}
