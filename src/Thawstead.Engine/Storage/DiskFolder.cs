namespace Thawstead.Engine.Storage;

/// <summary>The data folder on disk, held by one running game at a time.</summary>
public sealed class DiskFolder : IDataFolder, IDisposable
{
    private const string LockName = "running.lock";

    // The system lets go of the lock however the process ends, so a kill never leaves a stale one.
    private readonly FileStream instanceLock;

    private DiskFolder(string location, FileStream instanceLock)
    {
        Location = location;
        this.instanceLock = instanceLock;
    }

    public string Location { get; }

    /// <summary>Creates the folder if need be, and locks it.</summary>
    /// <exception cref="DataFolderException">It cannot be written, or another copy of the game holds it.</exception>
    public static DiskFolder Open(string location)
    {
        try
        {
            location = Directory.CreateDirectory(location).FullName;
            File.Create(Path.Combine(location, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception exception) when (exception is ArgumentException || exception.IsFileFailure)
        {
            throw new DataFolderException($"The data folder '{location}' cannot be written.", exception);
        }

        try
        {
            var path = Path.Combine(location, LockName);
            return new DiskFolder(location, File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            throw new DataFolderException($"The game is already running on the data folder '{location}'.", exception);
        }
    }

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> content, bool durable = false) =>
        AtomicFile.Write(PathOf(name), content, durable);

    // Directory.Move moves files too, and so also clears a folder that stands in a file's place.
    public void Rename(string name, string newName) => Directory.Move(PathOf(name), PathOf(newName));

    public void Delete(string name) => File.Delete(PathOf(name));

    public IReadOnlyList<string> Names() =>
        [.. Directory.EnumerateFiles(Location).Select(Path.GetFileName).OfType<string>()];

    public void Dispose() => instanceLock.Dispose();

    private string PathOf(string name) => Path.Combine(Location, name);
}
