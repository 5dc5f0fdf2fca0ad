namespace Thawstead.Game.Economy.Storages;

/// <summary>How much each storage holds at each level of its building.</summary>
public sealed record StorageSettings(IReadOnlyList<StorageData> StorageData)
{
    public IReadOnlyList<int> GetCapacityTable(string group) =>
        StorageData.First(entry => entry.Group == group).Capacity;

    /// <summary>These settings with new capacities for the storage of a group.</summary>
    public StorageSettings Replace(string key, Func<IReadOnlyList<int>> sizes)
    {
        var entries = StorageData.ToArray();
        var index = Array.FindIndex(entries, entry => entry.Group == key);
        if (index < 0)
            Log.Info($"Have no storage with key {key}");
        else
            entries[index] = entries[index] with { Capacity = sizes() };
        return new StorageSettings(entries);
    }
}
