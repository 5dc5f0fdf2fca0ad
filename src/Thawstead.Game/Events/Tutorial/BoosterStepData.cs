namespace Thawstead.Game.Events.Tutorial;

/// <summary>A step that offers one booster for free.</summary>
public abstract class BoosterStepData : TutorialStepData
{
    /// <summary>The text key of the words beside the booster's button.</summary>
    public required string Label { get; init; }
}
