using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Presentation.Boosters;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Presentation.Sidebars;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Game.Presentation.Hud;

/// <summary>What lies over the camp whenever no full window is open.</summary>
public sealed class MainScreen : Window, IHudButtons, IGemFlights, IUpdatable
{
    private const float GreyedOut = 0.4f;

    private bool isBuilding;
    private bool isExpedition;
    private bool isInit;
    private int gemForShow;
    private Vector2 gemSpawnPosition;
    private ShownGems shownGems = null!;

    /// <summary>What the tutorial points at.</summary>
    public enum TutorialType
    {
        None,
        SppedUp,
        Hero,
        Estate,
        Upgrade,
    }

    /// <summary>What <see cref="ToggleButtons"/> switches, in order.</summary>
    public required IReadOnlyList<Node> Buttons { get; init; }

    /// <summary>The bar that moves up while no storage counter is above it.</summary>
    public required Box Top { get; init; }
    public required float DefaultPos { get; init; }
    public required float WithoutStorages { get; init; }
    public required StoragePanel StoragePanel { get; init; }
    public required GoalCraft GoalCraft { get; init; }

    /// <summary>The card of the construction in progress, which the buttons take away and bring back with them.</summary>
    public required CurrentCraft CurrentCraft { get; init; }
    public required FlyingIcons CoinSpawner { get; init; }

    /// <summary>The parts that a developer can switch off for a clean picture.</summary>
    public required IReadOnlyList<Node> UiGroups { get; init; }
    public required OpacityGroup CraftButtonGroup { get; init; }
    public required OrderedDictionary<TutorialType, TutorialPointer> Pointers { get; init; }

    public required BoosterButton SpeedUp { get; init; }
    public required BoosterButton AddHero { get; init; }

    /// <summary>Its free flag tells the airdrop booster whether to open the offer or to drop at once.</summary>
    public required BoosterButton Airdrop { get; init; }

    public TutorialType CurrentTutor { get; private set; }

    /// <summary>False while a scene has put the buttons away.</summary>
    public bool AreButtonsShown { get; private set; } = true;

    public string TutorialLabel
    {
        set
        {
            foreach (var pointer in Pointers.Values)
                pointer.SetLabel(value);
        }
    }

    /// <param name="cutsceneLauncher">None in a scene without a story.</param>
    public void Construct(Builder builder, ShownGems shownGems, ICutsceneLauncher? cutsceneLauncher = null)
    {
        this.shownGems = shownGems;
        builder.BuildingApproved += _ => SetCraftAvailability(building: false, isExpedition);
        builder.BuildingStarted += _ => SetCraftAvailability(building: true, isExpedition);
        OnHide += _ => ShowPointer(TutorialType.None);
        if (cutsceneLauncher is null)
            return;
        cutsceneLauncher.StartedPreparing += _ => SetCraftAvailability(isBuilding, expedition: true);
        cutsceneLauncher.Started += _ => ToggleButtons(false);
        cutsceneLauncher.Finished += _ =>
        {
            ToggleButtons(true);
            SetCraftAvailability(isBuilding, expedition: false);
        };
    }

    public override void Show()
    {
        base.Show();
        if (!isInit)
        {
            StoragePanel.Updated += PlaceTop;
            ShowPointer(CurrentTutor);
            isInit = true;
        }

        // An update that came while a window was open saw no counters, and moved the bar up under them.
        PlaceTop();
    }

    /// <summary>Shows or hides the buttons, and with them the two cards and the pointers that stand beside them.</summary>
    public void ToggleButtons(bool isEnable)
    {
        AreButtonsShown = isEnable;
        foreach (var button in Buttons)
            button.Active = isEnable;
        GoalCraft.IsHeld = CurrentCraft.IsHeld = !isEnable;
        ShowPointer(CurrentTutor);
    }

    public void SetTutor(TutorialType type) => ShowPointer(CurrentTutor = type);

    public void SpawnUIGem(int amount, Vector3 from)
    {
        var point = World.CameraRig.Output.WorldToScreen(from + 2 * Vector3.UnitY).AsVector2();
        gemSpawnPosition = gemForShow == 0 ? point : (gemSpawnPosition + point) / 2;
        gemForShow += amount;
        // They fly only once the camp's screen is back, and the counter of the window over it must not wait for them.
        if (!Node.ActiveInTree)
            shownGems.CatchUp(immediately: false);
    }

    public void Update()
    {
        if (gemForShow <= 0)
            return;
        CoinSpawner.Emit(gemForShow, gemSpawnPosition);
        gemForShow = 0;
    }

    protected override void OnShowAnimationDone() => ShowPointer(CurrentTutor);

    // A pointer kept while the buttons are away comes back with them.
    private void ShowPointer(TutorialType wanted)
    {
        foreach (var (type, pointer) in Pointers)
            pointer.Node.Active = AreButtonsShown && type == wanted;
    }

    private void SetCraftAvailability(bool building, bool expedition)
    {
        (isBuilding, isExpedition) = (building, expedition);
        var available = !building && !expedition;
        CraftButtonGroup.Interactable = GoalCraft.Button.Interactable = available;
        CraftButtonGroup.Alpha = available ? 1 : GreyedOut;
        if (available)
            ShowPointer(CurrentTutor);
    }

    private void PlaceTop() =>
        Top.Offset = Top.Offset with { Y = StoragePanel.IsAnyActive() ? DefaultPos : WithoutStorages };
}
