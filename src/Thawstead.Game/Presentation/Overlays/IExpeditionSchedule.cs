namespace Thawstead.Game.Presentation.Overlays;

/// <summary>What the expedition overlays need to know of the cutscenes.</summary>
public interface IExpeditionSchedule
{
    /// <summary>Raised once an expedition has been chosen, as its countdown begins.</summary>
    event Action? StartedPreparing;

    /// <summary>Raised as a cutscene begins, saying whether it is an expedition.</summary>
    event Action<bool>? Started;

    /// <summary>Raised as a cutscene ends, saying whether it was an expedition.</summary>
    event Action<bool>? Ended;

    bool IsPlaying { get; }

    /// <summary>Seconds until the expedition being prepared sets out.</summary>
    float NextCutsceneCountdown { get; }
}
