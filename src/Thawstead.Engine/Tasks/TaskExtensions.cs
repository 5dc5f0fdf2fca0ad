namespace Thawstead.Engine.Tasks;

/// <summary>Ways to let go of a task.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on its own: a failure is logged, and a cancellation is its quiet end.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task.UnlessCancelled();
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }

    /// <summary>Awaits the task, and answers false in place of throwing when it was cancelled.</summary>
    public static async Task<bool> UnlessCancelled(this Task task)
    {
        await task.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing
        );
        if (task.IsCanceled)
            return false;
        await task;
        return true;
    }
}
