/*
 * Checks the frame loop's delays, forgotten tasks, return from other threads, and routines. Each
 * test starts work on the world's Frames or on a component, then moves time with Step for one
 * frame or Run for a span. Waiting work goes on only inside those calls.
 */
namespace Thawstead.Tests.Engine.Tasks;

public sealed class FramesTests : IDisposable
{
    private readonly TestWorld test = new();

    private Frames Frames => test.World.Frames;

    public void Dispose() => test.Dispose();

    [Fact]
    public void GameDelaysFollowTheTimeScaleAndAStallCountsAsOneLongFrame()
    {
        // Let the stall count as c seconds. At half speed the game delay has had (c + 1) / 2
        // seconds at the second check and (c + 1.7) / 2 at the last, so the checks hold for c from
        // about 0.3 to below 1.
        test.World.Clock.Scale = 0.5f;
        var (game, real) = (Frames.Delay(1), Frames.DelayReal(1));
        test.Step(60);
        Assert.False(real.IsCompleted);

        test.Run(1);
        Assert.True(real.IsCompleted);
        Assert.False(game.IsCompleted);
        test.Run(0.7f);
        Assert.True(game.IsCompleted);
    }

    [Fact]
    public void AForgottenTaskLogsItsFailureButNotItsCancellation()
    {
        async Task FailLater(CancellationToken cancellation)
        {
            await Frames.Delay(0.1f, cancellation);
            throw new InvalidDataException();
        }
        var node = test.World.Spawn(new Node());
        // The first task is cancelled when its node is destroyed; the second has no token and runs
        // on to its exception. One logged failure is therefore expected, not two.
        FailLater(node.Lifetime).Forget();
        FailLater(default).Forget();
        node.Destroy();
        test.Run(0.2f);

        Assert.IsType<InvalidDataException>(Assert.Single(test.TakeFailures()));
    }

    [Fact]
    public void WorkFinishedOnAnotherThreadResumesOnTheFrameLoop()
    {
        var source = new TaskCompletionSource();
        World? resumedIn = null;
        async Task AwaitSource()
        {
            await source.Task;
            resumedIn = World.Current;
        }
        AwaitSource().Forget();
        var thread = new Thread(source.SetResult);
        thread.Start();
        thread.Join();
        // Join guarantees that the result is set, yet the waiting method must not have gone on in
        // the other thread.
        Assert.Null(resumedIn);

        test.Step();
        Assert.Same(test.World, resumedIn);
    }

    [Fact]
    public void ARoutineStartsAtOnceAndEndsForGoodWhenItsNodeIsDeactivated()
    {
        var count = 0;
        IEnumerator<Wait> Count()
        {
            // The count is 1 at the start, 2 after one second and 3 after two. Had the routine
            // resumed with its node, the last two seconds would have raised it further.
            for (count = 1; ; count++)
                yield return Wait.Seconds(1);
        }
        var owner = test.Spawn(new Owner());
        owner.StartRoutine(Count());
        Assert.Equal(1, count);

        test.Run(2.5f);
        owner.Node.Active = false;
        owner.Node.Active = true;
        test.Run(2);
        Assert.Equal(3, count);
    }

    private sealed class Owner : Component;
}
