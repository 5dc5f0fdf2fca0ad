/*
 * Lists the estates that can be built and starts construction of the one chosen. Show sorts and
 * stores the estates, and the scroller then asks for its rows through the IListSource methods,
 * which read EstatesForShow and so follow the filter. Clicks in a row come back to
 * OnCraftButtonClick and OnMoveToButtonClick. The fields tutorialEstate and neededEstate hold a
 * mark for a row that may not be built until scrolling reaches it. Construct has to run before the
 * window is enabled, since OnEnable uses the inventory.
 */
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Presentation.Widgets;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Game.Presentation.Crafting;

/// <summary>The list from which the player chooses the next construction, one row for each building.</summary>
public sealed class CraftWindow : Window, IListSource
{
    private const string FirstFire = "FIER_TOWER_0";
    /// <summary>
    /// Added to the order of bought estates to sort them last: a bought one of order 5 sorts as
    /// 1005, behind an unbought one of order 40. This holds while the orders themselves stay well
    /// below 1000.
    /// </summary>
    private const int FinishedLast = 1000;
    private const float ScrollSeconds = 0.5f;

    private IEstateFactory estateFactory = null!;
    private IItemCounterFactory countersFactory = null!;
    private Inventory inventory = null!;
    private Builder builder = null!;
    private ISoundService soundService = null!;
    private List<Estate> allEstates = [];
    private List<Estate> availableEstates = [];
    private bool showOnlyAvailableEstates;
    private Estate? tutorialEstate;
    /// <summary>
    /// The estate whose row is to glow; it waits here until MarkIfNeeded meets that row.
    /// </summary>
    private Estate? neededEstate;

    public required RecyclingList Scroller { get; init; }
    public required Func<CraftElement> RowTemplate { get; init; }
    public required float RowHeight { get; init; }
    public required AnimatedToggle FilterToggle { get; init; }
    public required ScrollGlowElement Glow { get; init; }

    /// <summary>The estate whose row the tutorial wants marked.</summary>
    public EstateSettings? TutorialEstate { get; set; }

    /// <summary>
    /// Row indexes refer to this list, so the scroller has to be reloaded whenever the filter or
    /// either list changes.
    /// </summary>
    public List<Estate> EstatesForShow => showOnlyAvailableEstates ? availableEstates : allEstates;

    public void Construct(
        IEstateFactory estateFactory,
        IItemCounterFactory countersFactory,
        Inventory inventory,
        Builder builder,
        ISoundService soundService
    )
    {
        (this.estateFactory, this.countersFactory, this.inventory) = (estateFactory, countersFactory, inventory);
        (this.builder, this.soundService) = (builder, soundService);
        Scroller.Source = this;
    }

    public override void Show()
    {
        base.Show();
        // Drops the mark of an earlier showing before rows are built; OnShowAnimationDone sets a
        // new one if the tutorial wants it.
        tutorialEstate = null;
        allEstates =
        [
            .. estateFactory
                .GetAllLeads()
                .OrderBy(estate => (estate.IsBought ? FinishedLast : 0) + estate.Settings.Order),
        ];
        // While this estate is among the leads, it is the only one listed. The available estates
        // are picked afterwards, so they are narrowed as well.
        if (allEstates.Find(estate => estate.Settings.Key == FirstFire) is { } fire)
            allEstates = [fire];
        availableEstates = allEstates.FindAll(estateFactory.IsAvailableToCraft);
        FilterToggle.Init(showOnlyAvailableEstates);
        Scroller.Reload();
    }

    public override Task Hide()
    {
        tutorialEstate = null;
        Scroller.Reload();
        return HidingProcess();
    }

    public void ShowTutorialFor(EstateSettings estate)
    {
        // Stored before scrolling because a row out of sight is built later by GetCellView, which
        // compares against this field. A row already in sight isn't returned through there, so it
        // is marked directly below.
        tutorialEstate = allEstates.Find(listed => listed.Settings == estate);
        if (ScrollTo(tutorialEstate, withRowAbove: true) is not { } row)
            return;
        row.IsTutor = true;
        row.UpdateTutor();
    }

    public void JumpToElement(Estate estate, float time) => Scroller.JumpTo(EstatePositionInScroller(estate), time);

    /// <summary>
    /// An estate missing from the current list has index -1, which becomes 0, so a jump to it goes
    /// to the top.
    /// </summary>
    public int EstatePositionInScroller(Estate estate) => Math.Max(0, EstatesForShow.IndexOf(estate));

    public void OnInventoryChanged(ItemType itemType) => Scroller.Refill();

    public void OnCraftButtonClick(CraftElement sender)
    {
        // While the builder is busy the click is dropped and the window stays open.
        if (builder.State != BuilderState.None)
            return;
        // A bought estate can arrive here from the cheat button; then the window only closes.
        if (!sender.Current.IsBought)
            builder.StartBuilding(sender.Current);
        Hide().Forget();
    }

    public void OnMoveToButtonClick(CraftElement sender)
    {
        var group = sender.Current.Settings.Conditions[0].GetGroupName();
        // The search goes by group because the condition may name a level that isn't itself
        // listed, while another estate of its group is.
        neededEstate = allEstates.Find(estate => estate.Group == group);
        // A row in sight glows now; otherwise neededEstate stays set and GetCellView marks the row
        // when it is built.
        if (ScrollTo(neededEstate) is { } row)
            MarkIfNeeded(row);
    }

    public void ShowAllToggle(bool isOn)
    {
        showOnlyAvailableEstates = isOn;
        // Reloads before jumping, as the jump's index counts in the newly filtered list.
        Scroller.Reload();
        JumpToFirstAvailable(0);
    }

    public int GetNumberOfCells(RecyclingList list) => EstatesForShow.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public Component GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var row = list.TakeView(NewRow);
        row.Node.Name = $"Estate {dataIndex}";
        // Set before row.Set, which ends by applying it to the tutorial marker.
        row.IsTutor = EstatesForShow[dataIndex] == tutorialEstate;
        row.Set(EstatesForShow[dataIndex], OnCraftButtonClick, OnMoveToButtonClick);
        // Has to follow Set, because it compares the row's Current estate.
        MarkIfNeeded(row);
        return row;
    }

    protected override void OnEnable()
    {
        inventory.Changed += OnInventoryChanged;
        FilterToggle.OnStateChange += ShowAllToggle;
    }

    protected override void OnDisable()
    {
        inventory.Changed -= OnInventoryChanged;
        FilterToggle.OnStateChange -= ShowAllToggle;
    }

    protected override void OnShowAnimationDone()
    {
        if (TutorialEstate is not null)
            ShowTutorialFor(TutorialEstate);
        else
            JumpToFirstAvailable(ScrollSeconds);
    }

    private CraftElement NewRow()
    {
        var row = RowTemplate();
        // Has to happen before the first Set, which uses both factories.
        row.Construct(countersFactory, estateFactory);
        row.Node.Get<ButtonsClickHandler>()?.Construct(soundService);
        return row;
    }

    /// <summary>Starts for an estate's row, and returns the row if it is in sight already.</summary>
    private CraftElement? ScrollTo(Estate? estate, bool withRowAbove = false)
    {
        // An estate hidden by the filter is not scrolled to, and the caller gets null.
        if (estate is null || !EstatesForShow.Contains(estate))
            return null;
        var index = EstatePositionInScroller(estate);
        Scroller.JumpTo(withRowAbove ? WithRowAbove(index) : index, ScrollSeconds);
        return Scroller.ViewAt(index) as CraftElement;
    }

    /// <summary>
    /// The row to bring to the top so that a row is seen whole below the one before it, which tells the player where
    /// it stands; the first when the list shows the row whole at its top already.
    /// </summary>
    private int WithRowAbove(int index) => Scroller.IsWholeAtTop(index) ? 0 : index - 1;

    private void JumpToFirstAvailable(float time)
    {
        // The list is sorted, so the first match is the available estate nearest the top; with
        // none, the list stays where it is.
        if (allEstates.Find(estateFactory.IsAvailableToCraft) is { } first)
            JumpToElement(first, time);
    }

    private void MarkIfNeeded(CraftElement row)
    {
        if (row.Current != neededEstate)
            return;
        Glow.SetGlow(row.Node);
        // Cleared so that the glow is asked for once, and not again each time the row is refilled.
        neededEstate = null;
    }
}
