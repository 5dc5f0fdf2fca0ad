namespace Thawstead.Engine.Storage;

/// <summary>A world's save and preferences, each read when first used.</summary>
public sealed class DeviceStorage(IDataFolder folder)
{
    private KeyValueStore? save;
    private KeyValueStore? preferences;

    public IDataFolder Folder => folder;

    /// <summary>The player's progress, in <c>save.json</c>.</summary>
    public KeyValueStore Save => save ??= new(folder, "save");

    /// <summary>What belongs to this device and not to the camp, in <c>preferences.json</c>.</summary>
    public KeyValueStore Preferences => preferences ??= new(folder, "preferences");

    internal void Flush(double now, bool urgent = false)
    {
        save?.Flush(now, urgent);
        preferences?.Flush(now, urgent);
    }
}
