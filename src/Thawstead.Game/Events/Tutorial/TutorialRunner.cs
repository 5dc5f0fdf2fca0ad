/*
 * Plays the first listed step whose name is not marked done in the save, one at a time. Initialize
 * loads the marks and starts a step. LateTick then ticks that step until it reports completion,
 * when it saves the mark, reports it, stops the step and lets PlayNext start another. With no step
 * left, current is null and LateTick does nothing.
 */
using Thawstead.Engine.Composition;
using Thawstead.Engine.Time;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Services.Analytics;

namespace Thawstead.Game.Events.Tutorial;

/// <summary>Plays the tutorial's steps one at a time, and remembers each that is done so it is never played again.</summary>
public sealed class TutorialRunner(ISaveLoad saveLoad, Container container, TutorialsList tutorialsList, Clock clock)
    : ITutorialRunner,
        IInitializable,
        ILateTickable
{
    private const string SaveKey = "tutorials";

    private Dictionary<string, bool> completedSteps = [];
    private TutorialStep? current;

    public void Initialize()
    {
        completedSteps = saveLoad.Load(SaveKey, new Dictionary<string, bool>());
        PlayNext();
    }

    public void LateTick()
    {
        if (current is null)
            return;
        if (!current.IsCompleted)
        {
            current.Tick(clock.Delta);
            return;
        }
        // Marked before PlayNext, which picks by these marks and would otherwise start the same
        // step again.
        completedSteps[current.Data.Name] = true;
        saveLoad.Save(SaveKey, completedSteps);
        CommonEvents.SendTutorialFinish(current.Data.Name, isRestarted: false);
        current.Stop();
        PlayNext();
    }

    public bool TryToGetCurrent(out TutorialStep? step)
    {
        step = null;
        return false;
    }

    public bool IsStepCompleted(TutorialStepData stepData) => completedSteps.GetValueOrDefault(stepData.Name);

    private void PlayNext()
    {
        current = tutorialsList.Steps.FirstOrDefault(step => !IsStepCompleted(step)) is { } next
            ? container.Create(next.ClassType, next) as TutorialStep
            : null;
        current?.Run();
    }
}
