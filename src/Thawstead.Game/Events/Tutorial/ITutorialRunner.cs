namespace Thawstead.Game.Events.Tutorial;

/// <summary>What the rest of the game may ask of the tutorial.</summary>
public interface ITutorialRunner
{
    /// <summary>Always false: nothing needs the step that plays.</summary>
    bool TryToGetCurrent(out TutorialStep? step);

    /// <summary>Whether the step has been completed, in this launch or an earlier one.</summary>
    bool IsStepCompleted(TutorialStepData stepData);
}
