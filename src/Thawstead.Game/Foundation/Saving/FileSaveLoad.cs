using System.Diagnostics;
using Thawstead.Engine.Storage;

namespace Thawstead.Game.Foundation.Saving;

/// <summary>The save service over the world's save file.</summary>
public sealed class FileSaveLoad : ISaveLoad
{
    private readonly KeyValueStore store;

    public FileSaveLoad(World world)
    {
        store = world.Storage.Save;
        AppLifetime.Instance.OnSave += OnAppSave;
    }

    public event Action? OnSave;

    public void Save<T>(string key, T data) => store.Save(key, data);

    public T Load<T>(string key, T defaultValue) => store.Load(key, defaultValue);

    public T Load<T>(string key) => store.Load<T>(key);

    public bool HasKey(string key) => store.HasKey(key);

    private void OnAppSave()
    {
        var start = Stopwatch.GetTimestamp();
        // One service that fails must not cost the player what the others hold.
        foreach (var subscriber in Delegate.EnumerateInvocationList(OnSave))
            Guard.Run(subscriber);
        Log.Info($"SAVE IN {(long)Stopwatch.GetElapsedTime(start).TotalMilliseconds}");
    }
}
