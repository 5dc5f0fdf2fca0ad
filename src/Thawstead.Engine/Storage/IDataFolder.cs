namespace Thawstead.Engine.Storage;

/// <summary>Where a world keeps what outlives it.</summary>
public interface IDataFolder
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Replaces a file whole or not at all. A durable write also survives a power cut, and is slow.</summary>
    void Write(string name, ReadOnlySpan<byte> content, bool durable = false);

    /// <summary>Gives a file a name that no other has.</summary>
    void Rename(string name, string newName);

    void Delete(string name);

    /// <summary>The names of the files the folder holds.</summary>
    IReadOnlyList<string> Names();
}
