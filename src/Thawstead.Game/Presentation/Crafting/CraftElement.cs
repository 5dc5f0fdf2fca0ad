/*
 * Fills one row of the craft list for an estate and passes on the clicks made in it. Construct
 * supplies the factories that Set relies on. Set then writes the texts, gives back the counters of
 * the estate shown before, and picks one of three looks: bought, on offer with its costs, or
 * locked behind a condition. Clicks go to the callbacks from the latest Set, which receive the row
 * and can read the estate from Current.
 */
using System.Text.RegularExpressions;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Game.Presentation.Counters;

namespace Thawstead.Game.Presentation.Crafting;

/// <summary>One building in the craft window: finished, on offer at a cost, or waiting for another.</summary>
public sealed partial class CraftElement : Component
{
    /// <summary>
    /// The counters on loan from counterFactory: ShowOffer adds them, and Dispose hands them back.
    /// </summary>
    private readonly List<ItemCounter> activeCounters = [];
    private IItemCounterFactory counterFactory = null!;
    private IEstateFactory estateFactory = null!;
    private Action<CraftElement>? craftClickCallback;
    private Action<CraftElement>? moveToClickCallback;

    public required GameSettings GameSettings { get; init; }
    public required Label NameField { get; init; }
    public required Label MaxLevelField { get; init; }
    public required Label Description { get; init; }
    public required Label LevelField { get; init; }
    public required Image Icon { get; init; }
    public required Node CraftButton { get; init; }
    public required Image CraftButtonBackground { get; init; }
    public required Picture CraftAvailableBg { get; init; }
    public required Picture CraftLockedBg { get; init; }
    public required Picture CraftUpdateBg { get; init; }
    public required Node CraftUpgradeArrow { get; init; }
    public required Label CraftButtonLabel { get; init; }
    public required Node Tutorial { get; init; }
    public required Image Indicator { get; init; }
    public required Color NotAvailableColor { get; init; }
    public required Color AvailableColor { get; init; }
    public required Color BoughtColor { get; init; }
    public required Node Cheat { get; init; }
    public required Node MoveToButton { get; init; }
    public required Node MoveToDescriptionContainer { get; init; }
    public required Label MoveToLabel { get; init; }
    public required Node CountersGroup { get; init; }

    /// <summary>
    /// Setting this alone changes nothing on screen: Set applies it at its end, and a change made
    /// later needs a call to UpdateTutor.
    /// </summary>
    public bool IsTutor { get; set; }

    public Estate Current { get; private set; } = null!;

    /// <summary>Whether the build button has anything but its locked look.</summary>
    public bool QUOR_COSTUL => CraftButtonBackground.Picture != CraftLockedBg;

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits { get; }

    public void Construct(IItemCounterFactory counterFactory, IEstateFactory estateFactory) =>
        (this.counterFactory, this.estateFactory) = (counterFactory, estateFactory);

    public void Set(Estate estate, Action<CraftElement> onCraftClick, Action<CraftElement> moveToClick)
    {
        (Current, craftClickCallback, moveToClickCallback) = (estate, onCraftClick, moveToClick);
        var settings = estate.Settings;
        var name = Localized(settings.Name);
        // Replaces each "1" in the localized name, so with a separate group level of 3 "Tower 1"
        // reads "Tower 3".
        NameField.Text = settings.SeparateGroups ? name.Replace("1", $"{settings.SeparateGroupLevel}") : name;
        Description.Text = Localized(settings.Description);
        Icon.Picture = settings.Icon ?? Icon.Picture;
        // The group's level plus one is the level on offer: a group at level 0 shows 1, and one at
        // level 2 shows 3.
        LevelField.Text = estate.IsBought ? "" : Localized("Craft_level").Replace("{0}", $"{GetLevel(estate) + 1}");

        // Comes before the branches because a row can be set again for another estate: the old
        // costs must go even when the new look shows none.
        Dispose();
        MaxLevelField.Node.Active = estate.IsBought;
        if (estate.IsBought)
        {
            ShowControls(craft: false, moveTo: false);
            Indicator.Color = BoughtColor;
        }
        else if (estateFactory.IsAvailableToCraft(estate))
        {
            ShowOffer(estate);
        }
        else
        {
            SetConditionLabel(estate);
            (CraftButtonBackground.Picture, Indicator.Color) = (CraftLockedBg, NotAvailableColor);
        }
        UpdateTutor();
    }

    public int GetLevel(Estate estate) => estateFactory.GetGroupLevel(estate.Group);

    /// <summary>
    /// Level 0 means a first build; from level 1 on, ShowOffer switches to the upgrade arrow,
    /// background and label.
    /// </summary>
    public bool IsUpgrade(Estate estate) => GetLevel(estate) > 0;

    /// <summary>Gives the row's counters back.</summary>
    public void Dispose()
    {
        activeCounters.ForEach(counterFactory.Release);
        // Emptied after the release so that a second Dispose, or the next Set, doesn't give the
        // same counters back twice.
        activeCounters.Clear();
    }

    /// <summary>
    /// Names only the first condition, so an estate that comes here needs at least one.
    /// </summary>
    public void SetConditionLabel(Estate estate)
    {
        ShowControls(craft: false, moveTo: true);
        var condition = estateFactory.GetEstateWithSettings(estate.Settings.Conditions[0]).Settings;
        // Takes the first run of digits in the key as the level: 1 selects the first-level
        // wording, while 12 or a key without digits selects the general one.
        var isFirstLevel = int.TryParse(Digits.Match(condition.Key).Value, out var level) && level == 1;
        MoveToLabel.Text = Localized(isFirstLevel ? "Craft_condition2" : "Craft_condition") + Localized(condition.Name);
    }

    public void UpdateTutor() => Tutorial.Active = IsTutor;

    public void OnCraftButtonClick() => craftClickCallback?.Invoke(this);

    public void OnMoveToButtonClick() => moveToClickCallback?.Invoke(this);

    public void OnCheatButtonClick()
    {
        // The purchase comes before the click because the craft window's handler starts a building
        // only for an estate that isn't bought yet.
        BuyRecursive(Current);
        OnCraftButtonClick();
    }

    /// <summary>Buys an estate at once, with everything that it needs.</summary>
    public void BuyRecursive(Estate estate)
    {
        if (!estate.IsBought)
            estate.Buy();
        foreach (var condition in estate.Settings.Conditions.Select(estateFactory.GetEstateWithSettings))
        {
            // A bought condition ends its branch, and its own conditions aren't looked at: if A
            // needs B, B needs C and B is bought, C is left alone.
            if (!condition.IsBought)
                BuyRecursive(condition);
        }
    }

    /// <summary>
    /// This can only switch the button off: one that is inactive already stays so even when cheats
    /// are on.
    /// </summary>
    protected override void OnEnable() => Cheat.Active &= GameSettings.HasCheats;

    private static string Localized(string key) => LocalizationStrings.Instance.GetLocalizedString(key);

    private void ShowControls(bool craft, bool moveTo) =>
        (CraftButton.Active, MoveToButton.Active, MoveToDescriptionContainer.Active) = (craft, moveTo, moveTo);

    private void ShowOffer(Estate estate)
    {
        ShowControls(craft: true, moveTo: false);
        var isUpgrade = CraftUpgradeArrow.Active = IsUpgrade(estate);
        CraftButtonBackground.Picture = isUpgrade ? CraftUpdateBg : CraftAvailableBg;
        CraftButtonLabel.Text = Localized(isUpgrade ? "Craft_upgrade" : "Craft_build");
        Indicator.Color = AvailableColor;
        // Zero costs get no counter, and sorting by item type keeps the icons in the same order
        // from row to row.
        foreach (
            var (itemType, count) in estate.Settings.Items.Where(cost => cost.Value != 0).OrderBy(cost => cost.Key)
        )
        {
            // NeedOnly makes the label show the price alone, so a cost of 40 reads "40" and not an
            // amount against a goal.
            var counter = counterFactory.Get(itemType, ItemCounter.NeedOnly, count);
            // The pool keeps its counters under a parent of its own, so each one is moved into
            // this row's group.
            CountersGroup.AddChild(counter.Node);
            counter.SetBgColor(AvailableColor);
            activeCounters.Add(counter);
        }
    }
}
