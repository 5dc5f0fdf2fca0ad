/*
 * Backs a recycled list of passive upgrades, one row each, taking the upgrades from the service in
 * their own order. The scroller asks the window for the row count, the height and the filled rows.
 * A row that is pressed, or whose ad succeeds, calls OnClick, which only asks the service for a
 * level. The service answers with PassiveUpgradeBought, and that event plays the effect and
 * redraws the rows. Construct must come before the first Show, since the list has no source and
 * the service is null until then.
 */
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Presentation.Widgets;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Game.Presentation.PassiveUpgrades;

/// <summary>Lists the camp-wide bonuses, and buys their levels with gems or earns them by ads.</summary>
public sealed class PassiveUpgradeWindow : Window, IListSource
{
    private const float ScrollSeconds = 0.5f;

    private PassiveUpgradeService passiveUpgradeService = null!;
    private PassiveUpgradeSettings passiveUpgradeSettings = null!;
    private ISoundService soundService = null!;
    private NoAdsNotification noAdsNotification = null!;

    public required RecyclingList Scroller { get; init; }
    public required Func<PassiveUpgradeElement> RowTemplate { get; init; }
    public required float RowHeight { get; init; }

    /// <summary>
    /// To be called once for a window: a second call would subscribe again, and each purchase would
    /// then play its effect twice.
    /// </summary>
    public void Construct(
        PassiveUpgradeService passiveUpgradeService,
        PassiveUpgradeSettings passiveUpgradeSettings,
        ISoundService soundService,
        NoAdsNotification noAdsNotification
    )
    {
        (this.passiveUpgradeService, this.passiveUpgradeSettings) = (passiveUpgradeService, passiveUpgradeSettings);
        (this.soundService, this.noAdsNotification) = (soundService, noAdsNotification);
        Scroller.Source = this;
        passiveUpgradeService.PassiveUpgradeBought += OnPassiveUpgradeBought;
    }

    public override void Show()
    {
        base.Show();
        Scroller.Reload();
    }

    public override Task Hide()
    {
        Scroller.Reload();
        return HidingProcess();
    }

    /// <summary>
    /// An upgrade that is not in the service's list has index -1, which is raised to 0, so the list
    /// goes to its first row.
    /// </summary>
    public void JumpToElement(PassiveUpgrade upgrade, float time) => JumpToElement(Math.Max(0, IndexOf(upgrade)), time);

    public void JumpToElement(int index, float time) => Scroller.JumpTo(index, time);

    /// <summary>
    /// Goes over all the upgrades and not just the changed one, since a purchase spends gems and
    /// may alter which other rows can be bought. An index whose view is no PassiveUpgradeElement is
    /// passed over.
    /// </summary>
    public void UpdateCells()
    {
        for (var index = 0; index < passiveUpgradeService.PassiveUpgrades.Count; index++)
            (Scroller.ViewAt(index) as PassiveUpgradeElement)?.RefreshCellView();
    }

    public void OnClick(PassiveUpgradeElement row) => passiveUpgradeService.Upgrade(row.PassiveUpgrade);

    /// <summary>
    /// The count is taken from the settings while GetCellView indexes the service's list, so that
    /// list must be at least as long.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) => passiveUpgradeSettings.PassiveUpgradesConfigs.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public Component GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var row = list.TakeView(RowTemplate);
        // A reused row has its click handlers already. Constructing it again would add them a
        // second time, and one press would then ask for two levels.
        if (!row.Constructed)
        {
            row.Construct(noAdsNotification);
            row.Node.Get<ButtonsClickHandler>()?.Construct(soundService);
        }
        row.Node.Name = $"PassiveUpgrade {dataIndex}";
        row.Set(passiveUpgradeService.PassiveUpgrades[dataIndex], OnClick);
        return row;
    }

    protected override void OnShowAnimationDone()
    {
        // With the first available upgrade at index 4, the list goes to 4, or to 0 if row 4 is
        // whole in view from the top. With none available the index is 0, and both branches lead
        // to the top.
        var available = passiveUpgradeService.PassiveUpgrades.FirstOrDefault(static upgrade => upgrade.IsAvailable);
        var index = available is null ? 0 : IndexOf(available);
        // A row already in full view needs no scrolling, which would only hide the rows above it.
        JumpToElement(Scroller.IsWholeAtTop(index) ? 0 : index, ScrollSeconds);
    }

    /// <summary>
    /// The effect plays only if the bought upgrade has a row at present; the redraw after it
    /// reaches the other rows too.
    /// </summary>
    private void OnPassiveUpgradeBought(PassiveUpgrade upgrade)
    {
        (Scroller.ViewAt(IndexOf(upgrade)) as PassiveUpgradeElement)?.Upgrade();
        UpdateCells();
    }

    private int IndexOf(PassiveUpgrade upgrade)
    {
        for (var index = 0; index < passiveUpgradeService.PassiveUpgrades.Count; index++)
        {
            if (passiveUpgradeService.PassiveUpgrades[index] == upgrade)
                return index;
        }
        return -1;
    }
}
