/*
 * Keeps the running totals in a table loaded once at construction; IncreaseParam updates it, saves
 * the whole table and then hands listeners the new total.
 */
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Economy.Statistics;

/// <summary>Counts what the player has achieved, and saves every change.</summary>
public sealed class StatisticService(ISaveLoad saveLoad)
{
    private const string SaveKey = "statistic_table";

    private readonly Dictionary<StatisticParam, int> statsTable = saveLoad.LoadCounts<StatisticParam>(SaveKey);

    public event Action<StatisticParam, int>? OnStatChanged;

    /// <summary>
    /// A counter that has not been raised yet has no entry and reads as 0.
    /// </summary>
    public int GetParam(StatisticParam param) => statsTable.GetValueOrDefault(param);

    public void IncreaseParam(StatisticParam param, int value)
    {
        var total = statsTable[param] = GetParam(param) + value;
        saveLoad.Save(SaveKey, statsTable);
        OnStatChanged?.Invoke(param, total);
    }
}
