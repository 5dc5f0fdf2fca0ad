/*
 * Running the step frees the booster's button, points at it and writes the label; stopping takes
 * back the free use, the pointer and the language subscription. Completion is read straight from
 * the booster, so no state is kept here.
 */
using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Boosters;
using Thawstead.Game.Presentation.Hud;

namespace Thawstead.Game.Events.Tutorial;

/// <summary>Makes a booster's button free and points at it; done as soon as the booster runs.</summary>
public abstract class BoosterStep(
    BoosterStepData data,
    IBooster booster,
    BoosterButton button,
    MainScreen mainScreen,
    MainScreen.TutorialType pointer
) : TutorialStep(data)
{
    public override bool IsCompleted => booster.IsPlaying;

    public override void Run()
    {
        RefreshText();
        LocalizationStrings.OnLocalizationChanged += RefreshText;
        button.IsFree = true;
        mainScreen.SetTutor(pointer);
    }

    public override void Stop()
    {
        button.IsFree = false;
        mainScreen.SetTutor(MainScreen.TutorialType.None);
        // The event is static and would otherwise keep this step alive and rewriting the label.
        LocalizationStrings.OnLocalizationChanged -= RefreshText;
    }

    private void RefreshText() =>
        mainScreen.TutorialLabel = LocalizationStrings.Instance.GetLocalizedString(data.Label);
}
