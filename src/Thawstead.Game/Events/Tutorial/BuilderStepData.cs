using Thawstead.Game.Economy.Estates;

namespace Thawstead.Game.Events.Tutorial;

/// <summary>A step that asks for one estate to be built.</summary>
public sealed class BuilderStepData : TutorialStepData
{
    public required EstateSettings Target { get; init; }

    /// <summary>The text key of the words beside the craft button.</summary>
    public required string Label { get; init; }

    public override Type ClassType => typeof(BuilderTutorial);
}
