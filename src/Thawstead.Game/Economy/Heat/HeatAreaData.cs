namespace Thawstead.Game.Economy.Heat;

/// <summary>The size of a warm zone, as the diameters of its two circles, and how fast each grows.</summary>
public record HeatAreaData(float Summer, float Autumn, float SummerTime, float AutumnTime)
{
    /// <summary>Whether the summer-zone upgrade enlarges the zone.</summary>
    public bool PassiveUpgradeAffected { get; init; } = true;
}
