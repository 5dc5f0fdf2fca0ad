namespace Thawstead.Engine.Storage;

/// <summary>The file of a store, its backup, and the rescue of either when it is damaged.</summary>
internal sealed class StoreFile(IDataFolder folder, string stem)
{
    private readonly string name = $"{stem}.json";
    private readonly string backupName = $"{stem}.backup.json";
    private bool foundDamage;

    /// <summary>Set when a damaged file could not be moved to safety, and so must not be written over.</summary>
    public bool IsBlocked { get; private set; }

    public (SortedList<string, byte[]> Values, Recovery Recovery) Read()
    {
        if (ReadOrSetAside(name) is { } values)
            return (values, Recovery.None);
        if (ReadOrSetAside(backupName) is { } backup)
            return (backup, Recovery.BackupLoaded);
        return (new(StringComparer.Ordinal), foundDamage ? Recovery.StartedAnew : Recovery.None);
    }

    public void Write(ReadOnlySpan<byte> content, bool durable = false) => folder.Write(name, content, durable);

    public void WriteBackup(ReadOnlySpan<byte> content) => folder.Write(backupName, content, durable: true);

    /// <summary>Writes a copy under the next number of its kind, and gives that name. Only the newest copies stay.</summary>
    public string Keep(ReadOnlySpan<byte> content, string kind, int newest)
    {
        var numbers = KeptNumbers(kind);
        var keptName = NameOf(kind, numbers.LastOrDefault() + 1);
        folder.Write(keptName, content, durable: true);
        foreach (var number in numbers.SkipLast(newest - 1))
            Drop(NameOf(kind, number));
        return keptName;
    }

    private string NameOf(string kind, int number) => $"{stem}.{kind}-{number}.json";

    /// <summary>The numbers of the copies of a kind, oldest first.</summary>
    private List<int> KeptNumbers(string kind)
    {
        var names = folder.Names().ToHashSet();
        var prefix = $"{stem}.{kind}-";
        return
        [
            .. names
                .Where(name =>
                    name.StartsWith(prefix, StringComparison.Ordinal)
                    && name.EndsWith(".json", StringComparison.Ordinal)
                )
                .Select(name => int.TryParse(name[prefix.Length..^".json".Length], out var number) ? number : 0)
                .Where(number => number > 0 && names.Contains(NameOf(kind, number)))
                .Order(),
        ];
    }

    private void Drop(string name)
    {
        try
        {
            folder.Delete(name);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            // A copy too many costs room on the disk, never a camp.
            Log.Warning($"Could not remove the old copy '{name}': {exception.Message}");
        }
    }

    private string FreeName(string kind) =>
        Enumerable.Range(1, int.MaxValue).Select(number => NameOf(kind, number)).First(name => !folder.Exists(name));

    private SortedList<string, byte[]>? ReadOrSetAside(string file)
    {
        if (!folder.Exists(file))
            return null;
        try
        {
            if (StoreFormat.Parse(folder.Read(file)) is { } values)
                return values;
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            Log.Warning($"Could not read '{file}': {exception.Message}");
        }
        SetAside(file);
        return null;
    }

    private void SetAside(string file)
    {
        foundDamage = true;
        var keptName = FreeName("damaged");
        try
        {
            folder.Rename(file, keptName);
            Log.Warning($"'{file}' is damaged and is kept as '{keptName}'.");
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            KeepACopy(file, keptName, exception);
        }
    }

    /// <summary>A file that will not move may still be read; with a copy kept, the game can go on saving over it.</summary>
    private void KeepACopy(string file, string keptName, Exception moveFailure)
    {
        try
        {
            folder.Write(keptName, folder.Read(file), durable: true);
            Log.Warning($"'{file}' is damaged and could not be moved, so a copy is kept as '{keptName}'.");
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            IsBlocked = true;
            Log.Error(
                $"'{file}' is damaged and cannot be set aside, so nothing will be saved: {moveFailure.Message}; {exception.Message}"
            );
        }
    }
}
