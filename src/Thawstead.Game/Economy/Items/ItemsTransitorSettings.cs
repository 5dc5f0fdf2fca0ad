namespace Thawstead.Game.Economy.Items;

/// <summary>The pace of an item's flight.</summary>
public sealed record ItemsTransitorSettings
{
    /// <summary>In seconds.</summary>
    public float MaxTime { get; init; } = 0.8f;

    /// <summary>Maps the share of the time that has passed to the share of the arc flown.</summary>
    public Curve TimeCurve { get; init; } = Curve.Linear((0, 0), (1, 1));
}
