namespace Thawstead.Game.Events.Boosting;

/// <summary>How long the speed booster lasts: longer with every use.</summary>
public sealed record SpeedUpSettings
{
    public float DefaultBaseDuration { get; init; } = 120;

    public float DefaultPowerIncrease { get; init; } = 1.1f;

    public IReadOnlyList<int> SavedDurationValues { get; init; } = [120, 132, 144, 162, 180];

    /// <summary>The seconds of a use, counted from 0.</summary>
    public int GetDuration(int use) =>
        use < SavedDurationValues.Count
            ? SavedDurationValues[use]
            : (int)(DefaultBaseDuration * MathF.Pow(DefaultPowerIncrease, use));
}
