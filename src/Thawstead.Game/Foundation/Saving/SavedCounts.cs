namespace Thawstead.Game.Foundation.Saving;

/// <summary>Reads saved numbers that count something, and so can be neither negative nor astronomical.</summary>
public static class SavedCounts
{
    /// <summary>Beyond any game, and far enough from the end of an integer to go on counting.</summary>
    public const int Largest = 1_000_000_000;

    /// <summary>The saved count, or 0 when it is absent or out of range.</summary>
    public static int LoadCount(this ISaveLoad saveLoad, string key) => Checked(key, saveLoad.Load(key, 0));

    /// <summary>A saved map of counts, in which each one out of range reads 0.</summary>
    public static Dictionary<TKey, int> LoadCounts<TKey>(this ISaveLoad saveLoad, string key)
        where TKey : notnull =>
        saveLoad
            .Load(key, new Dictionary<TKey, int>())
            .ToDictionary(entry => entry.Key, entry => Checked($"{key}/{entry.Key}", entry.Value));

    public static int Checked(string name, int count)
    {
        if (count is >= 0 and <= Largest)
            return count;
        Log.Warning($"The saved value '{name}' is out of range and is left out.");
        return 0;
    }

    /// <summary>A saved level, brought within a list that may have shrunk since.</summary>
    public static int ClampLevel(string name, int level, int levelCount)
    {
        var clamped = Math.Clamp(level, 0, Math.Max(0, levelCount - 1));
        if (clamped != level)
            Log.Warning($"The saved level {level} of '{name}' does not exist; it is now {clamped}.");
        return clamped;
    }
}
