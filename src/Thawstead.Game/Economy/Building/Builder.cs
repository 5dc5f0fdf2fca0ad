/*
 * Takes one estate at a time through the states None, Gathering and Building, and back to None.
 * StartBuilding sets up material goals and their receivers; when the last goal is completed,
 * SetBuildingState begins the hammering. Craft then adds seconds until the estate's time is
 * reached and raises BuildingFinished, after which ApproveBuilding buys the estate and clears the
 * site. A saved construction can enter at the hammering through StartBuildingFromConstructionStep.
 * TimeProgress decides when the work is done, while timeRemain is an estimate for the building
 * table.
 */
using System.Diagnostics.CodeAnalysis;
using Thawstead.Engine.Composition;
using Thawstead.Engine.Time;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Harvesting;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Economy.Views;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Time;

namespace Thawstead.Game.Economy.Building;

/// <summary>The camp's one construction: first its material is gathered, then its time is hammered in.</summary>
public sealed class Builder
{
    private const float CameraTurnSeconds = 0.5f;

    /// <summary>Work is paid at the hammer's blows, so it ends a little after the sum says.</summary>
    private const int CountdownSlack = 2;

    private readonly IGatheringTable gatheringTable;
    private readonly IBuildingTable buildingTable;
    private readonly ItemsTransitor itemsTransitor;
    private readonly ICrew crew;
    private readonly ICameraService cameraService;
    private readonly ConstructionSite site;
    private readonly ConstructionFanfare fanfare;
    /// <summary>
    /// Set when the time is reached and cleared on approval, so that further blows in between do
    /// not raise BuildingFinished again.
    /// </summary>
    private bool isAlmostDone;
    /// <summary>
    /// Seconds left at the crew's present speed, as last worked out and counted down since; set to
    /// -1 when nobody is building.
    /// </summary>
    private float timeRemain = -1;

    public Builder(
        Container container,
        Clock clock,
        IEstatesViewFactory estatesViewFactory,
        IGatheringTable gatheringTable,
        IBuildingTable buildingTable,
        ItemsTransitor itemsTransitor,
        IEstateFactory estateFactory,
        ICrew crew,
        IGameTimeService gameTimeService,
        ISoundService soundService,
        ICameraService cameraService,
        StatisticService statisticService
    )
    {
        this.gatheringTable = gatheringTable;
        this.buildingTable = buildingTable;
        this.itemsTransitor = itemsTransitor;
        this.crew = crew;
        this.cameraService = cameraService;
        site = new ConstructionSite(container, estateFactory, estatesViewFactory);
        fanfare = new ConstructionFanfare(soundService, statisticService);
        // The clock is read anew at each tick. The handler stays subscribed between constructions,
        // and CountDown itself ignores the ticks outside Building.
        gameTimeService.EveryFrameTick += () => CountDown(clock.Delta);
    }

    /// <summary>A gathering began, or a saved construction was taken up again.</summary>
    public event Action<Estate>? BuildingStarted;

    /// <summary>The work is done, but the estate is not bought until <see cref="ApproveBuilding"/>.</summary>
    public event Action<Estate>? BuildingFinished;

    public event Action<Estate>? BuildingApproved;

    public BuilderState State { get; set; }

    public Estate? Target { get; private set; }

    /// <summary>The material goals in the order of the cost; none for a construction resumed at its hammering.</summary>
    public OrderedDictionary<ItemType, ItemsGoal>? Items { get; private set; }

    /// <summary>Where each material of the latest gathering is delivered.</summary>
    public OrderedDictionary<ItemType, IItemsReceiver> Receivers { get; } = [];

    /// <summary>The seconds of construction done so far.</summary>
    public float TimeProgress { get; set; }

    /// <summary>
    /// With a building time of 60 and 15 seconds done, this is 0.25.
    /// </summary>
    public float Progress => Maths.InverseLerp(0, GetBuildingTime(), TimeProgress);

    /// <summary>
    /// Stays true after BuildingFinished, until the estate is approved. The attribute lets callers
    /// use Target without a null check once this has returned true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Target))]
    public bool IsBuilderActive() => Target is not null;

    public float GetBuildingTime() => Target?.Settings.Time ?? 0;

    /// <summary>The estate's building, or the workbench for one that has none.</summary>
    public Node GetEstateTransform(Estate estate) => site.PlaceOf(estate);

    public Node GetTargetTransform() =>
        GetEstateTransform(Target ?? throw new InvalidOperationException("Nothing is being built."));

    public Vector3 GetBuildingPosition() => GetTargetTransform().Position;

    /// <summary>What the builders stand around.</summary>
    public Node GetConstructionTransform() => site.Area?.Node ?? GetTargetTransform();

    public void StartBuilding(Estate target)
    {
        // This check is made in this overload only; the one with start items replaces the current
        // state and target without asking.
        if (State == BuilderState.None)
            StartBuilding(target, null);
        else
            Log.Error("Building already started");
    }

    /// <param name="startItems">What has been delivered already.</param>
    public void StartBuilding(Estate target, IReadOnlyDictionary<ItemType, int>? startItems)
    {
        (State, Target, Items) = (BuilderState.Gathering, target, []);
        // Without start items, or for a type they lack, the goal starts at zero. Goals are added
        // in the order of the cost, which SetReceivers relies on.
        foreach (var (type, cost) in target.Settings.Items)
            Items[type] = new ItemsGoal(type, startItems?.GetValueOrDefault(type) ?? 0, cost);

        // Must come before SetReceivers, which looks at the site's area to choose the kind of
        // receiver.
        site.Open(target, Items.Keys);
        SetReceivers(Items.Values);
        var position = GetBuildingPosition();
        gatheringTable.Show(position, site.BoardOffset, Items.Values, this);
        cameraService.SetDefaultCameraLookAt(position, CameraTurnSeconds);
        // Listeners still see Gathering here, even if everything has been delivered and the check
        // below moves on at once.
        BuildingStarted?.Invoke(target);
        fanfare.SiteOpened(target, site.IsItem(target), position);

        // With nothing left to deliver, no goal would ever change and report it.
        CheckGatheringCompleted(null);
    }

    public void StartBuildingFromConstructionStep(Estate target, float startProgress)
    {
        // Must be set first, because SetBuildingState asks for the building position, which throws
        // without a target.
        Target = target;
        SetBuildingState(target, startProgress);
        site.Open(target, []);
        BuildingStarted?.Invoke(target);
    }

    /// <summary>Adds seconds of construction.</summary>
    public void Craft(float timeElapsed)
    {
        if (Target is not { } target)
            return;
        site.Area?.ToggleDust(true);
        TimeProgress += timeElapsed;
        buildingTable.SetBuildingProgress(Progress);
        // With a time of 60, a blow worth 3 at 58 gives 61 and finishes the work. Later blows
        // still raise the sum but stop here because of the flag.
        if (TimeProgress < GetBuildingTime() || isAlmostDone)
            return;

        // Set before the event, so a handler that calls Craft again cannot finish the work twice.
        isAlmostDone = true;
        site.Area?.ToggleDust(false);
        BuildingFinished?.Invoke(target);
        fanfare.Finished(target, site.IsItem(target));
        foreach (var hero in crew.Members)
            hero.OnChangeConstructionState -= OnHeroChangeConstructionState;
    }

    /// <summary>Buys the finished estate and clears the site.</summary>
    public void ApproveBuilding()
    {
        if (Target is not { } target)
            return;
        // Removes any overshoot of the last blows, such as 61 of 60.
        TimeProgress = GetBuildingTime();
        target.Buy();

        buildingTable.Hide();
        (State, Target, Items, isAlmostDone) = (BuilderState.None, null, null, false);
        site.Clear();
        // Raised last, when State is None and the site is clear, so a handler may start the next
        // building at once. Target is already null, hence the local copy.
        BuildingApproved?.Invoke(target);
    }

    private void SetReceivers(IEnumerable<ItemsGoal> goals)
    {
        Receivers.Clear();
        foreach (var (index, goal) in goals.Index())
        {
            // The index counts goals in the order in which the site was given their types. Without
            // an area there are no piles, and deliveries go to the target's own node.
            Receivers[goal.ItemType] = site.Area is { } area
                ? new BuilderStorage(goal, area.ItemsPiles[index])
                : new InvisibleBuilderStorage(goal, itemsTransitor, GetTargetTransform());
            goal.Changed += CheckGatheringCompleted;
        }
    }

    /// <summary>
    /// The argument is there to fit the goal's event and is not read; all goals are checked each
    /// time. An empty cost counts as completed.
    /// </summary>
    private void CheckGatheringCompleted(ItemsGoal? changed)
    {
        if (Target is null || Items is null || !Items.Values.All(goal => goal.IsCompleted))
            return;
        // Unsubscribed before the state changes, so a later change of a goal cannot restart the
        // hammering from zero.
        foreach (var goal in Items.Values)
            goal.Changed -= CheckGatheringCompleted;
        SetBuildingState(Target, 0);
    }

    private void SetBuildingState(Estate target, float startProgress)
    {
        gatheringTable.Hide();
        (State, TimeProgress, timeRemain) = (BuilderState.Building, startProgress, -1);
        buildingTable.Show(GetBuildingPosition(), site.BoardOffset, this);
        // Matched by the unsubscribing in Craft when the work is finished. Until a hero reports,
        // timeRemain keeps its -1.
        foreach (var hero in crew.Members)
            hero.OnChangeConstructionState += OnHeroChangeConstructionState;
        fanfare.WorkStarted(target, site.IsItem(target), GetBuildingPosition());
    }

    private void OnHeroChangeConstructionState(bool state)
    {
        // The reported state is not used: the speed is summed afresh over all heroes at work, so
        // one leaving does not stop the countdown of the rest.
        var constructionSpeed = crew
            .Members.Where(hero => hero.IsConstructionRightNow)
            .Sum(hero => hero.BuildSpeed * hero.WorkSpeed);
        // With 60 seconds needed, 20 done and a total speed of 3, 40 / 3 is cut to 13 and the
        // slack makes it 15. Zero speed takes the other branch and avoids the division.
        timeRemain =
            constructionSpeed > 0 ? (int)((GetBuildingTime() - TimeProgress) / constructionSpeed) + CountdownSlack : -1;
        site.Area?.ToggleDust(constructionSpeed > 0);
    }

    private void CountDown(float seconds)
    {
        if (State != BuilderState.Building)
            return;
        timeRemain -= seconds;
        buildingTable.SetRemainingTime((int)timeRemain);
    }
}
