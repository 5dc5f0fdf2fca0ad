namespace Thawstead.Game.Services.Analytics;

/// <summary>The analytics service: it takes events and error reports, and keeps its own sessions.</summary>
public interface IAnalyticsClient
{
    void Activate(AnalyticsConfig config);

    void ResumeSession();

    void PauseSession();

    /// <summary>Values are texts, but for a few numbers; their order is kept.</summary>
    void ReportEvent(string name, IReadOnlyDictionary<string, object> values);

    void ReportError(string message, string stackTrace);

    /// <summary>Sends what is buffered now, not later.</summary>
    void SendEventsBuffer();
}
