namespace Thawstead.Game.Events.Cutscenes;

/// <summary>How the camp prepares for an expedition.</summary>
public sealed record ExpeditionSettings
{
    /// <summary>The seconds of preparation before the cutscene starts.</summary>
    public int DelayBefore { get; init; } = 20;
}
