using Serilog;
using Serilog.Events;

namespace Thawstead.Engine.Diagnostics;

/// <summary>A world's log. A complaint that keeps coming is written once, and then only as a count.</summary>
public sealed class Journal(ILogger logger)
{
    private const int MostRemembered = 1000;

    private readonly Dictionary<string, int> repeats = [];

    /// <summary>Raised for every entry, repeated or not.</summary>
    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry)
    {
        Written?.Invoke(entry);

        var level = entry.Level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        var count = entry.Level == LogLevel.Info ? 1 : Count(entry.Text);
        if (count == 1)
            logger.Write(level, entry.Exception, "{Text:l}", entry.Text);
        else if (double.IsInteger(Math.Log10(count)))
            logger.Write(level, "{Text:l} ({Count} times so far)", entry.Text, count);
    }

    private int Count(string text)
    {
        if (repeats.Count >= MostRemembered)
            repeats.Clear();
        return repeats[text] = repeats.GetValueOrDefault(text) + 1;
    }
}
