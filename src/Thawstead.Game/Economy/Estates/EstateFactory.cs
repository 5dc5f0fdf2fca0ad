/*
 * The constructor reads each estate's bought flag from the save and indexes the same Estate
 * objects by key and by group. Levels, leads and availability are worked out from those live flags
 * at each call, so a purchase needs no index refreshed. A purchase travels from the estate's
 * Bought event to OnBought, which calls the group's listeners, saves the flag and raises Built, in
 * that order.
 */
using System.Globalization;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Economy.Estates;

/// <summary>Builds the estates from their settings and the save, groups them, and passes on each purchase.</summary>
public sealed class EstateFactory : IEstateFactory
{
    private readonly OrderedDictionary<string, Estate[]> groupedEstates = [];
    private readonly Dictionary<string, Estate> byKey = [];
    private readonly Dictionary<string, Action<string, int>?> groupUpCallbacks = [];
    private readonly Estate[] allItems;
    private readonly ISaveLoad saveLoad;

    public EstateFactory(ISaveLoad saveLoad, EstateSettings[] items)
    {
        this.saveLoad = saveLoad;
        allItems = [.. items.Select(settings => new Estate(settings, saveLoad.Load(settings.Key, false)))];
        foreach (var estate in allItems)
        {
            // With duplicate keys the first estate wins the lookup; the later one still appears in
            // the full list and in its group.
            byKey.TryAdd(estate.Settings.Key, estate);
            if (!estate.IsBought)
                estate.Bought += OnBought;
        }
        // Sorting by number puts WORK_BENCH_10 after WORK_BENCH_2, which text order would not. The
        // level methods rely on this order.
        foreach (var group in allItems.GroupBy(estate => estate.Group))
            groupedEstates[group.Key] = [.. group.OrderBy(estate => FirstNumberIn(estate.Settings.Key))];
    }

    public event Action<Estate>? Built;

    /// <summary>
    /// Returns a new array, so a caller may sort or change it without disturbing the registry.
    /// </summary>
    public Estate[] GETEVERYTHING() => [.. allItems];

    public Estate[] GetAllLeads() => [.. groupedEstates.Keys.Select(GetCurrentEstateInGroup)];

    public Estate[] GetGroup(string group) => [.. groupedEstates[group]];

    public Estate GetCurrentEstateInGroup(string groupKey) =>
        Array.Find(groupedEstates[groupKey], static estate => !estate.IsBought) ?? groupedEstates[groupKey][^1];

    /// <summary>
    /// FindLastIndex gives -1 when nothing is bought, hence level 0. Gaps are not noticed: with
    /// only the first and third bought, the level is 3.
    /// </summary>
    public int GetGroupLevel(string groupKey) =>
        Array.FindLastIndex(groupedEstates[groupKey], static estate => estate.IsBought) + 1;

    /// <summary>
    /// Adding to a null delegate yields just the callback, so the first listener needs no special
    /// case and later ones join it.
    /// </summary>
    public void AddGroupLevelUpListener(string group, Action<string, int> callback) =>
        groupUpCallbacks[group] = groupUpCallbacks.GetValueOrDefault(group) + callback;

    public Estate GetEstateWithSettings(EstateSettings estateSettings) => Get(estateSettings.Key);

    /// <summary>
    /// Looks only at the purchase flags, not at material or player level; an unbought estate
    /// without conditions is available.
    /// </summary>
    public bool IsAvailableToCraft(Estate estate)
    {
        if (estate.IsBought)
            return false;
        foreach (var condition in estate.Settings.Conditions)
        {
            if (!GetEstateWithSettings(condition).IsBought)
                return false;
        }
        return true;
    }

    public Estate Get(string key) => byKey[key];

    /// <summary>
    /// Takes the first run of digits only, so WORK_BENCH_12_3 gives 12.
    /// </summary>
    private static int FirstNumberIn(string key) =>
        string.Concat(key.SkipWhile(letter => !char.IsAsciiDigit(letter)).TakeWhile(char.IsAsciiDigit))
            is { Length: > 0 } digits
            ? int.Parse(digits, CultureInfo.InvariantCulture)
            : throw new ArgumentException($"The estate key '{key}' holds no number to order it by.");

    private void OnBought(Estate estate)
    {
        // Buy sets the flag before raising its event, so the level passed on already includes this
        // purchase.
        groupUpCallbacks.GetValueOrDefault(estate.Group)?.Invoke(estate.Group, GetGroupLevel(estate.Group));
        saveLoad.Save(estate.Settings.Key, estate.IsBought);
        Built?.Invoke(estate);
    }
}
