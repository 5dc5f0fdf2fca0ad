using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Crafting;
using Thawstead.Game.Presentation.Hud;

namespace Thawstead.Game.Events.Tutorial;

/// <summary>Points at the craft button and marks the estate's row, until its construction starts; done when it is bought.</summary>
public sealed class BuilderTutorial : TutorialStep
{
    private readonly MainScreen mainScreen;
    private readonly CraftWindow craftWindow;
    private readonly Builder builder;
    private readonly Estate target;

    public BuilderTutorial(
        MainScreen mainScreen,
        CraftWindow craftWindow,
        IEstateFactory estateFactory,
        Builder builder,
        BuilderStepData data
    )
        : base(data)
    {
        (this.mainScreen, this.craftWindow, this.builder) = (mainScreen, craftWindow, builder);
        target = estateFactory.GetEstateWithSettings(data.Target);
        builder.BuildingStarted += OnBuildingStarted;
    }

    public override bool IsCompleted => target.IsBought;

    public override void Run()
    {
        // Begun ahead of the step, its construction leaves nothing to point at.
        if (builder.Target == target)
            return;
        mainScreen.SetTutor(MainScreen.TutorialType.Estate);
        craftWindow.TutorialEstate = target.Settings;
        RefreshText();
        LocalizationStrings.OnLocalizationChanged += RefreshText;
    }

    public override void Stop()
    {
        builder.BuildingStarted -= OnBuildingStarted;
        mainScreen.SetTutor(MainScreen.TutorialType.None);
        craftWindow.TutorialEstate = null;
        LocalizationStrings.OnLocalizationChanged -= RefreshText;
    }

    private void RefreshText() => mainScreen.TutorialLabel = TutorialText.Coloured(GetData<BuilderStepData>()!.Label);

    // The pointers go as soon as the work starts: the step then only waits for the estate.
    private void OnBuildingStarted(Estate estate)
    {
        if (estate == target)
            Stop();
    }
}
