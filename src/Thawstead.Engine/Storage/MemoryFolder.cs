namespace Thawstead.Engine.Storage;

/// <summary>A data folder that touches no disk; a world restarts on it as on a real one.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly Dictionary<string, byte[]> files = [];

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[] Read(string name) => files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    public void Write(string name, ReadOnlySpan<byte> content, bool durable = false) => files[name] = content.ToArray();

    public void Rename(string name, string newName)
    {
        files.Add(newName, Read(name));
        files.Remove(name);
    }

    public void Delete(string name) => files.Remove(name);

    public IReadOnlyList<string> Names() => [.. files.Keys];
}
