namespace Thawstead.Game.Foundation.Saving;

/// <summary>The save service: typed values under string keys.</summary>
public interface ISaveLoad
{
    /// <summary>Raised when the services that do not save every change should write their keys.</summary>
    event Action? OnSave;

    /// <summary>Stores a snapshot of the value, which is in the file when the frame ends.</summary>
    void Save<T>(string key, T data);

    /// <summary>The stored value, or the default when it is absent or damaged.</summary>
    T Load<T>(string key, T defaultValue);

    /// <summary>The stored value; one that is absent or damaged is an error.</summary>
    T Load<T>(string key);

    bool HasKey(string key);
}
