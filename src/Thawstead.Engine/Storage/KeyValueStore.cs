using System.Buffers;

namespace Thawstead.Engine.Storage;

/// <summary>Typed values under string keys. All changes of a frame reach the file together, in one atomic write.</summary>
public sealed class KeyValueStore
{
    private const double BackupSeconds = 60;
    private const double RetrySeconds = 2;
    private const int KeptReplacedStores = 10;

    private readonly StoreFile file;
    private readonly SortedList<string, byte[]> values;
    private readonly ArrayBufferWriter<byte> buffer = new();
    private bool fileIsStale;
    private bool backupIsStale;
    private double nextBackup;
    private double nextAttempt;

    public KeyValueStore(IDataFolder folder, string stem)
    {
        file = new StoreFile(folder, stem);
        (values, Recovery) = file.Read();
        fileIsStale = Recovery == Recovery.BackupLoaded;
        IsSealed = file.IsBlocked;
    }

    private KeyValueStore(SortedList<string, byte[]> values)
    {
        file = new StoreFile(new MemoryFolder(), "read");
        this.values = values;
        IsSealed = true;
    }

    public Recovery Recovery { get; }

    /// <summary>Whether the file is closed to this launch; values still change in memory.</summary>
    public bool IsSealed { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void Save<T>(string key, T value)
    {
        var json = StoreFormat.Encode(value);
        if (values.TryGetValue(key, out var old) && old.AsSpan().SequenceEqual(json))
            return;
        values[key] = json;
        fileIsStale = backupIsStale = true;
    }

    /// <summary>The stored value, or the default when it is absent or damaged.</summary>
    public T Load<T>(string key, T defaultValue) =>
        values.TryGetValue(key, out var json) && StoreFormat.TryDecode<T>(key, json, out var value)
            ? value
            : defaultValue;

    /// <summary>The stored value, which must be there and sound.</summary>
    public T Load<T>(string key) =>
        values.TryGetValue(key, out var json) && StoreFormat.TryDecode<T>(key, json, out var value)
            ? value
            : throw new KeyNotFoundException($"No {typeof(T).Name} is saved under '{key}'.");

    /// <summary>The store as its file holds it; equal stores give equal bytes.</summary>
    public byte[] Export() => StoreFormat.Compose(values);

    /// <summary>The store that the bytes hold, to be looked into and never written; none when they hold no store.</summary>
    public static KeyValueStore? Read(ReadOnlyMemory<byte> content) =>
        StoreFormat.Parse(content) is { } values ? new KeyValueStore(values) : null;

    /// <summary>
    /// Puts a readable store in the file for the next launch and seals. This one becomes the backup, and is also kept
    /// under a name of its own that nothing writes over, since the next launch renews the backup from the new store.
    /// The ten newest of those copies stay.
    /// </summary>
    /// <returns>The name the replaced store is kept under, or none when nothing was written.</returns>
    public string? TryImport(byte[] content)
    {
        if (file.IsBlocked || StoreFormat.Parse(content) is null)
            return null;
        var old = Export();
        var keptName = file.Keep(old, "replaced", KeptReplacedStores);
        file.WriteBackup(old);
        file.Write(content, durable: true);
        Seal();
        return keptName;
    }

    public void Seal() => IsSealed = true;

    /// <summary>Writes what changed. An urgent flush waits for no retry and also renews the backup.</summary>
    internal void Flush(double now, bool urgent)
    {
        var backupIsDue = backupIsStale && (urgent || now >= nextBackup);
        if (IsSealed || !(fileIsStale || backupIsDue) || (now < nextAttempt && !urgent))
            return;

        buffer.ResetWrittenCount();
        StoreFormat.Compose(values, buffer);
        try
        {
            if (fileIsStale)
                file.Write(buffer.WrittenSpan);
            fileIsStale = false;

            // Only the backup waits for the disk: it is what a power cut falls back on.
            if (backupIsDue)
            {
                file.WriteBackup(buffer.WrittenSpan);
                backupIsStale = false;
                nextBackup = now + BackupSeconds;
            }
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            Log.Error($"Could not save, and will try again: {exception.Message}");
            nextAttempt = now + RetrySeconds;
        }
    }
}
