using System.Text;
using System.Text.Json;
using Thawstead.Engine.Storage;

namespace Thawstead.Game.Services.Analytics;

/// <summary>The desktop's analytics service: one JSON object a line in <c>analytics.jsonl</c>, and nothing sent away.</summary>
/// <remarks>The oldest lines give way once the file would pass its bound, so that a long life never fills the disk.</remarks>
public sealed class JsonLinesAnalytics : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";
    public const int MostBytes = 512 * 1024;

    private readonly IDataFolder folder;
    private readonly TimeProvider clock;
    private readonly Queue<string> lines = [];
    private int bytes;
    private bool isDirty;
    private int session;
    private DateTimeOffset pausedAt;
    private AnalyticsConfig config = new("", 10, false, false, true, false);

    public JsonLinesAnalytics(IDataFolder folder, TimeProvider clock)
    {
        (this.folder, this.clock) = (folder, clock);
        if (!folder.Exists(FileName))
            return;
        foreach (var line in Encoding.UTF8.GetString(folder.Read(FileName)).Split('\n'))
        {
            if (line.Length > 0)
                Keep(line);
        }
        session = LastSession();
    }

    public bool IsActive { get; private set; }

    public void Activate(AnalyticsConfig config)
    {
        this.config = config;
        IsActive = true;
        session++;
    }

    /// <summary>A pause longer than the session timeout ends the session, as the phone's service counts them.</summary>
    public void ResumeSession()
    {
        if (pausedAt != default && clock.GetUtcNow() - pausedAt > TimeSpan.FromSeconds(config.SessionTimeout))
            session++;
        pausedAt = default;
    }

    public void PauseSession()
    {
        pausedAt = clock.GetUtcNow();
        SendEventsBuffer();
    }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> values) =>
        Write(writer =>
        {
            writer.WriteString("event", name);
            writer.WriteStartObject("params");
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
            }
            writer.WriteEndObject();
        });

    public void ReportError(string message, string stackTrace) =>
        Write(writer =>
        {
            writer.WriteString("error", message);
            writer.WriteString("stack", stackTrace);
        });

    public void SendEventsBuffer()
    {
        if (!isDirty)
            return;
        isDirty = false;
        var content = new StringBuilder(bytes);
        foreach (var line in lines)
            content.Append(line).Append('\n');
        try
        {
            folder.Write(FileName, Encoding.UTF8.GetBytes(content.ToString()));
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            // Analytics tells the game nothing back, and is never worth a player's game.
            Log.Warning($"{FileName} cannot be written: {exception.Message}");
        }
    }

    /// <summary>Kept even before activation, as a phone's service buffers them, so that the start's events count.</summary>
    private void Write(Action<Utf8JsonWriter> body)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("at", clock.GetUtcNow().ToString("yyyy-MM-ddTHH:mm:ss.fffZ"));
            writer.WriteNumber("session", session);
            body(writer);
            writer.WriteEndObject();
        }
        Keep(Encoding.UTF8.GetString(buffer.ToArray()));
        isDirty = true;
    }

    /// <summary>Sessions count on from the last launch's, so that two launches never share a number.</summary>
    private int LastSession()
    {
        try
        {
            using var last = JsonDocument.Parse(lines.LastOrDefault() ?? "{}");
            return last.RootElement.TryGetProperty("session", out var number) ? number.GetInt32() : 0;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException)
        {
            return 0;
        }
    }

    private void Keep(string line)
    {
        lines.Enqueue(line);
        bytes += Encoding.UTF8.GetByteCount(line) + 1;
        while (bytes > MostBytes && lines.Count > 1)
            bytes -= Encoding.UTF8.GetByteCount(lines.Dequeue()) + 1;
    }
}
