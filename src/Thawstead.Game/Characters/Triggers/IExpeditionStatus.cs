using Thawstead.Game.Characters.StandingSpots;

namespace Thawstead.Game.Characters.Triggers;

/// <summary>What the brains need to know of the story's expeditions.</summary>
public interface IExpeditionStatus
{
    /// <summary>True while an expedition counts down to its start.</summary>
    bool IsPreparingForCutcsene { get; }

    /// <summary>Where the heroes gather for it; with none, at the fire.</summary>
    InteractPoints? StartPoints { get; }
}
