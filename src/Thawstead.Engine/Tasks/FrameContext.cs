using System.Collections.Concurrent;

namespace Thawstead.Engine.Tasks;

/// <summary>Brings every await back to the frame loop, also one that another thread completes.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public void RunPosted()
    {
        while (posted.TryDequeue(out var work))
            Guard.Run(work, static work => work.Callback(work.State));
    }
}
