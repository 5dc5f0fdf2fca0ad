namespace Thawstead.Game.Events.Boosting;

/// <summary>The settings of the boosters that have any.</summary>
public sealed record BoosterSettings
{
    public SpeedUpSettings SpeedUpSettings { get; init; } = new();
}
