/*
 * Lists the heroes' upgrades in pooled rows and carries out the purchases. Construct must run
 * before Show, since it creates the pool. Show rebuilds the rows from the service, and OnClick
 * calls it again after a purchase if another upgrade is affordable, or else hides the window. The
 * tutorial pointer is attached to the target's buy button once the show animation is done, and is
 * switched off on hiding.
 */
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Game.Presentation.Upgrades;

/// <summary>Sells the heroes' upgrades for food, and stays open while another is affordable.</summary>
public sealed class UpgradesWindow : Window
{
    /// <summary>
    /// Added to the order of upgrades at their last level. An order of 3 becomes 1003, behind
    /// unfinished ones as long as orders stay below 1000.
    /// </summary>
    private const int FinishedLast = 1000;

    private readonly List<UpgradeElement> activeItems = [];
    private NodePool<UpgradeElement> pool = null!;
    private Inventory inventory = null!;
    private IHeroGradesService gradesService = null!;
    private HeroUpgrade? tutorialTarget;

    public required Func<UpgradeElement> RowTemplate { get; init; }
    public required float RowHeight { get; init; }

    /// <summary>The column of rows, which is moved to scroll.</summary>
    public required Box Container { get; init; }
    public required TutorialPointer TutorialPointer { get; init; }

    /// <summary>The upgrade that the tutorial wants pointed at.</summary>
    public HeroUpgrade? TutorialTarget
    {
        get => tutorialTarget;
        set
        {
            tutorialTarget = value;
            // The step ends a frame after the purchase, while the window may stay open for the next skill.
            if (value is null)
                TutorialPointer.Node.Active = false;
        }
    }

    public IReadOnlyList<UpgradeElement> Rows => activeItems;

    public void Construct(Inventory inventory, IHeroGradesService gradesService)
    {
        (this.inventory, this.gradesService) = (inventory, gradesService);
        // The services are handed over when a row is made, so a row taken again from the pool
        // needs only Set.
        pool = new(() =>
        {
            var row = RowTemplate();
            row.Construct(inventory, gradesService);
            return row;
        });
    }

    public override void Show()
    {
        base.Show();
        // Show also runs while the window is open, after a purchase, and would otherwise add a
        // second set of rows.
        ReleaseRows();
        foreach (
            var upgrade in gradesService.Upgrades.OrderBy(upgrade =>
                upgrade.Order + (gradesService.IsLastLevel(upgrade.AssetName) ? FinishedLast : 0)
            )
        )
        {
            var row = pool.Take();
            row.Set(upgrade, OnClick);
            Container.Node.AddChild(row.Node);
            activeItems.Add(row);
        }
        MoveToElement(0);
        if (TutorialTarget is null)
            TutorialPointer.Node.Active = false;
    }

    public override async Task Hide()
    {
        TutorialPointer.Node.Active = false;
        await HidingProcess();
        // A Show during the hide animation interrupts it and fills the window anew; those rows
        // must not be released.
        if (!IsShown)
            ReleaseRows();
    }

    public void ShowTutorialFor()
    {
        // Nothing is pointed at when there is no target or no row shows it.
        if (activeItems.Find(row => row.Current.AssetName == TutorialTarget?.AssetName) is not { } target)
            return;
        target.BuyButton.AddChild(TutorialPointer.Node).Active = true;
    }

    /// <summary>
    /// Scrolls by whole rows: with a height of 100 and a spacing of 10, index 2 gives an offset of
    /// 220.
    /// </summary>
    public void MoveToElement(int targetIndex) =>
        Container.Offset = new(0, targetIndex * (Container.Node.Require<StackLayout>().Spacing + RowHeight));

    public void OnClick(UpgradeElement upgrade)
    {
        // Read before the upgrade, which raises the level and so changes what GetPrice returns:
        // going from level 1 to 2 costs Prices[2], but afterwards it would read Prices[3].
        var price = upgrade.GetPrice(upgrade.Current);
        gradesService.Upgrade(upgrade.Current.AssetName);
        inventory.Take(ItemType.Food, price);
        // The rows still hold their upgrades, but their prices and the food are read afresh, so
        // this reflects the purchase.
        if (activeItems.Exists(row => row.HasEnoughItems(row.Current)))
            Show();
        else
            Hide().Forget();
    }

    protected override void OnShowAnimationDone() => ShowTutorialFor();

    // Backwards, so that each upgrade gets its own row again and the pressed button keeps its place.
    private void ReleaseRows()
    {
        for (var index = activeItems.Count - 1; index >= 0; index--)
            pool.Release(activeItems[index]);
        activeItems.Clear();
    }
}
