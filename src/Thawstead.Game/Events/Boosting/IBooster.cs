namespace Thawstead.Game.Events.Boosting;

/// <summary>A short advantage that a HUD button starts.</summary>
public interface IBooster
{
    bool IsPlaying { get; }

    /// <summary>Callers start only an idle booster.</summary>
    void Activate();

    /// <summary>Seconds left of the run, never below 0.</summary>
    float TimeRemain { get; }

    /// <summary>Seconds that the next run lasts.</summary>
    int Duration { get; }
}
