/*
 * Answers as though nothing had ever been saved: writes are dropped, a load with a default hands
 * that default back, and a load without one throws.
 */
namespace Thawstead.Game.Foundation.Saving;

/// <summary>A save service that stores nothing.</summary>
public sealed class DummySaveLoad : ISaveLoad
{
#pragma warning disable CS0067 // With nothing stored there is never a moment to save.
    public event Action? OnSave;
#pragma warning restore CS0067

    public void Save<T>(string key, T data) { }

    public T Load<T>(string key, T defaultValue) => defaultValue;

    public T Load<T>(string key) => throw new NotImplementedException("This save service stores nothing.");

    public bool HasKey(string key) => false;
}
