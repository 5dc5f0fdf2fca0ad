using System.Text;
using System.Text.Json;
using Thawstead.Game.Services.Analytics;

namespace Thawstead.Tests.Game.Services.Analytics;

/// <summary>Reads back what a world's analytics wrote to its file: each event with its values as text, in order.</summary>
public static class AnalyticsFile
{
    public static List<(string Event, Dictionary<string, string> Values)> Events(World world)
    {
        CustomAnalytics.Instance.SendEventsBuffer();
        var folder = world.Storage.Folder;
        if (!folder.Exists(JsonLinesAnalytics.FileName))
            return [];
        return
        [
            .. Encoding
                .UTF8.GetString(folder.Read(JsonLinesAnalytics.FileName))
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonDocument.Parse(line).RootElement)
                .Where(line => line.TryGetProperty("event", out _))
                .Select(line =>
                    (
                        line.GetProperty("event").GetString()!,
                        line.GetProperty("params")
                            .EnumerateObject()
                            .ToDictionary(value => value.Name, value => value.Value.ToString())
                    )
                ),
        ];
    }

    /// <summary>Each event as its name and the value of one key, for short comparisons.</summary>
    public static List<string> Names(World world, string key = "result") =>
        [.. Events(world).Select(e => e.Values.TryGetValue(key, out var value) ? $"{e.Event}:{value}" : e.Event)];
}
