namespace Thawstead.Engine.Diagnostics;

/// <summary>Calls foreign code so that its failure is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(action, static action => action?.Invoke());

    /// <summary>Takes its argument apart, so that a static lambda serves and nothing is allocated.</summary>
    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }
}
