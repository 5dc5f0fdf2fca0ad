namespace Thawstead.Game.Economy.Spots;

/// <summary>A spot that dies when it is used up, and may come back.</summary>
public interface IAliveable
{
    event Action<IAliveable>? Reseted;

    event Action<IAliveable>? Died;

    /// <summary>The game second at which the dead spot comes back; 0 while it lives.</summary>
    int ResetTimestamp { get; set; }

    /// <summary>Seconds from death to return; 0 for never.</summary>
    int RestoreTime { get; }

    /// <param name="forced">Whether to skip the animation.</param>
    void SetDead(bool forced);

    void Reset();
}
