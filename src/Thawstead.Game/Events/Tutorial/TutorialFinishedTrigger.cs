using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Events.Tutorial;

/// <summary>Fires once a tutorial step has been completed; it needs an update time to be looked at.</summary>
public sealed class TutorialFinishedTrigger : GameTrigger
{
    private ITutorialRunner? tutorialRunner;

    public required TutorialStepData StepData { get; init; }

    public void Construct(ITutorialRunner runner) => tutorialRunner = runner;

    public override void Tick()
    {
        if (tutorialRunner?.IsStepCompleted(StepData) == true)
            Shoot();
    }
}
