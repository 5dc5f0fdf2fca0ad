/*
 * Guides the player to a first hero upgrade by switching between two hints according to the food
 * in the inventory. Run subscribes to language changes and creates the pointer over the larder;
 * Tick then chooses the hint each frame, and Stop clears both. With enough food the main screen
 * and the upgrades window point at the target; with less, the pointer shows at the larder and the
 * camera turns there once. The hint can go back and forth, because food may be spent before the
 * upgrade is bought.
 */
using System.Globalization;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Economy.Views;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Boards;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Pinning;
using Thawstead.Game.Presentation.Upgrades;

namespace Thawstead.Game.Events.Tutorial;

/// <summary>Points at the larder until there is food for the upgrade, then at the upgrade; done once it is bought.</summary>
public sealed class UpgradeHeroStep : TutorialStep
{
    private const int FoodNeeded = 7;
    private const string Larder = "FOOD_STORAGE_1";
    private const string LarderTextKey = "Tutorial_Step_11";
    private const float CameraTurnSeconds = 0.6f;
    private static readonly Vector3 PointerOffset = new(0, 3, 0);

    private readonly GatheringTable gatheringTable;
    private readonly IEstateFactory estateFactory;
    private readonly IEstatesViewFactory estatesViewFactory;
    private readonly UpgradesWindow upgradesWindow;
    private readonly MainScreen mainScreen;
    private readonly Inventory inventory;
    private readonly IHeroGradesService heroGrades;
    private readonly CameraService cameraService;
    private readonly HeroUpgrade target;
    private readonly string label;
    /// <summary>
    /// Null until Run has found the larder and been given a pointer, and again after Stop, so its
    /// users check for null.
    /// </summary>
    private TutorialPointer? worldSpaceTutor;
    /// <summary>
    /// Read once in Run and used for both the pointer and the camera; it has meaning only while
    /// worldSpaceTutor is set.
    /// </summary>
    private Vector3 foodPosition;
    private bool isLarderShown;
    private bool isPointingAtUpgrade;

    public UpgradeHeroStep(
        UpgradeHeroStepData data,
        GatheringTable gatheringTable,
        IEstateFactory estateFactory,
        IEstatesViewFactory estatesViewFactory,
        UpgradesWindow upgradesWindow,
        MainScreen mainScreen,
        Inventory inventory,
        IHeroGradesService heroGrades,
        CameraService cameraService
    )
        : base(data)
    {
        (this.gatheringTable, this.estateFactory, this.estatesViewFactory) = (
            gatheringTable,
            estateFactory,
            estatesViewFactory
        );
        (this.upgradesWindow, this.mainScreen, this.inventory, this.heroGrades) = (
            upgradesWindow,
            mainScreen,
            inventory,
            heroGrades
        );
        (target, label, this.cameraService) = (data.Target, data.Label, cameraService);
    }

    /// <summary>
    /// Asks for the level itself and not for a purchase during the step, so a hero already above
    /// level 0 completes it without a Tick.
    /// </summary>
    public override bool IsCompleted => heroGrades.GetCurrentLevel(target.AssetName) > 0;

    /// <summary>
    /// Counted anew at each call: 6 food is short, 7 is enough, and spending back down to 6 makes
    /// it short again.
    /// </summary>
    private bool HasEnoughFood => inventory.GetCount(ItemType.Food) >= FoodNeeded;

    public override void Run()
    {
        // Subscribed ahead of the early returns below, so the upgrade label follows the language
        // even when there is no larder pointer.
        LocalizationStrings.OnLocalizationChanged += RefreshTexts;
        if (HasEnoughFood)
            PointAtUpgrade();
        // Without the larder's building the step still runs: Tick can point at the upgrade, and
        // only the world pointer and camera turn are left out.
        if (!estatesViewFactory.TryGetBuilding(estateFactory.Get(Larder), out var building))
            return;
        var pointer = Data is UpgradeHeroStepData data ? data.PointerTemplate() : null;
        if (pointer is null)
            return;
        gatheringTable.Node.Parent?.AddChild(pointer.Node);
        worldSpaceTutor = pointer;
        RefreshTexts();
        foodPosition = building.Node.Position;
        pointer.Node.Add(new ToWorldAttacher { Offset = PointerOffset, AttachedPosition = foodPosition });
        // Starts hidden; the first Tick decides by the food and the main screen's buttons whether
        // it shows.
        pointer.Node.Active = false;
    }

    public override void Tick(float deltaTime)
    {
        if (HasEnoughFood)
        {
            PointAtUpgrade();
            worldSpaceTutor?.Node.Active = false;
            return;
        }
        // The pointer at the skills stays, as it was: only the mark in their window goes.
        isPointingAtUpgrade = false;
        // Clearing the flag as well as the target lets PointAtUpgrade set everything again once
        // the food suffices.
        upgradesWindow.TutorialTarget = null;
        // While a scene has the camera and the screen, the pointer and its glance at the larder wait.
        if (worldSpaceTutor is null)
            return;
        worldSpaceTutor.Node.Active = mainScreen.AreButtonsShown;
        if (mainScreen.AreButtonsShown)
            ShowLarder();
    }

    public override void Stop()
    {
        mainScreen.SetTutor(MainScreen.TutorialType.None);
        upgradesWindow.TutorialTarget = null;
        // The event would otherwise keep calling this step, which could overwrite the main
        // screen's label after another step has begun.
        LocalizationStrings.OnLocalizationChanged -= RefreshTexts;
        if (worldSpaceTutor is null)
            return;
        worldSpaceTutor.Node.Destroy();
        worldSpaceTutor = null;
    }

    // Once: a narrow screen may not hold the larder in view, and afterwards the player looks where they like.
    private void ShowLarder()
    {
        if (isLarderShown)
            return;
        isLarderShown = true;
        cameraService.SetDefaultCameraLookAt(foodPosition, CameraTurnSeconds);
    }

    // Each frame would rewrite the same words, so only a change is passed on.
    private void PointAtUpgrade()
    {
        if (isPointingAtUpgrade)
            return;
        isPointingAtUpgrade = true;
        mainScreen.TutorialLabel = TutorialText.Coloured(label);
        mainScreen.SetTutor(MainScreen.TutorialType.Upgrade);
        upgradesWindow.TutorialTarget = target;
    }

    private void RefreshTexts()
    {
        if (isPointingAtUpgrade)
            mainScreen.TutorialLabel = TutorialText.Coloured(label);
        // In this text "{0}" is the amount, 7, and "{1}" the colour, whereas TutorialText.Coloured
        // puts the colour in "{0}".
        worldSpaceTutor?.SetLabel(
            LocalizationStrings
                .Instance.GetLocalizedString(LarderTextKey)
                .Replace("{0}", FoodNeeded.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("{1}", TutorialText.Highlight, StringComparison.Ordinal)
        );
    }
}
