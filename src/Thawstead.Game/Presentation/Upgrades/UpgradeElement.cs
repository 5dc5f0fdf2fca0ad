/*
 * Fills one row of the upgrades window and reports presses of its buy button. Construct must come
 * first, as the level, the price and the food count are read from the two services it stores. Set
 * then shows an upgrade and keeps it with its callback; the row does no buying itself, but passes
 * itself to that callback.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Foundation.Localization;

namespace Thawstead.Game.Presentation.Upgrades;

/// <summary>One upgrade of the heroes, with the price of its next level in food.</summary>
public sealed class UpgradeElement : Component
{
    private Inventory inventory = null!;
    private IHeroGradesService gradesService = null!;
    private Action<UpgradeElement>? onClickCallback;

    public required Label NameField { get; init; }
    public required Label MaxLevelLabel { get; init; }
    public required Label Description { get; init; }
    public required Image Icon { get; init; }
    public required Node BuyButton { get; init; }
    public required Image ButtonBackground { get; init; }
    public required Picture AvailableBg { get; init; }
    public required Picture LockedBg { get; init; }
    public required Label Price { get; init; }
    public required Image CounterBG { get; init; }
    public required Image Indicator { get; init; }
    public required Color NotAvailableColor { get; init; }
    public required Color AvailableColor { get; init; }

    public HeroUpgrade Current { get; private set; } = null!;

    public void Construct(Inventory inventory, IHeroGradesService gradesService) =>
        (this.inventory, this.gradesService) = (inventory, gradesService);

    /// <summary>
    /// Rows are pooled, so this must reset whatever the previous upgrade left visible. At the last
    /// level the button and counter give way to the maximum label.
    /// </summary>
    public void Set(HeroUpgrade upgrade, Action<UpgradeElement> onClick)
    {
        var (level, isLast) = (
            gradesService.GetCurrentLevel(upgrade.AssetName),
            gradesService.IsLastLevel(upgrade.AssetName)
        );
        var affordable = HasEnoughItems(upgrade);
        (BuyButton.Active, CounterBG.Node.Active, MaxLevelLabel.Node.Active) = (!isLast, !isLast, isLast);
        ButtonBackground.Picture = affordable ? AvailableBg : LockedBg;
        Indicator.Color = CounterBG.Color = affordable ? AvailableColor : NotAvailableColor;
        // There is no next price at the last level, and GetPrice must not be asked for one.
        if (!isLast)
            Price.Text = $"{GetPrice(upgrade)}";

        var strings = LocalizationStrings.Instance;
        // The level is shown from 1 up to the one before the last: level 2 adds "(2)", level 0
        // adds nothing.
        NameField.Text = $"{strings.GetLocalizedString(upgrade.Name)} {(level >= 1 && !isLast ? $"({level})" : "")}";
        Description.Text = strings.GetLocalizedString(upgrade.Description);
        Icon.Picture = upgrade.Icon ?? Icon.Picture;
        (onClickCallback, Current) = (onClick, upgrade);
    }

    /// <summary>
    /// The last-level test must stay first, since it keeps GetPrice from running when no next level
    /// exists.
    /// </summary>
    public bool HasEnoughItems(HeroUpgrade upgrade) =>
        !gradesService.IsLastLevel(upgrade.AssetName) && inventory.GetCount(ItemType.Food) >= GetPrice(upgrade);

    /// <summary>
    /// Prices is indexed by the level being bought: at level 1 the next costs Prices[2]. Valid only
    /// below the last level.
    /// </summary>
    public int GetPrice(HeroUpgrade upgrade) => upgrade.Prices[gradesService.GetCurrentLevel(upgrade.AssetName) + 1];

    public void OnButtonClick()
    {
        // Checked again at the press, because the food may have changed since Set.
        if (HasEnoughItems(Current))
            onClickCallback?.Invoke(this);
    }
}
