namespace Thawstead.Engine.Diagnostics;

/// <summary>Writes to the current world's <see cref="Journal"/>.</summary>
public static class Log
{
    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    /// <summary>Records an exception that nobody was there to catch, with its stack.</summary>
    public static void Failure(Exception exception) => Write(new(LogLevel.Error, exception.Message, exception));

    private static void Write(LogEntry entry) => World.Current.Journal.Write(entry);
}
