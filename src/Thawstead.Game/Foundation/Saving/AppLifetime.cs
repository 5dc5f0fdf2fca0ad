using Thawstead.Engine.Time;
using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Game.Foundation.Saving;

/// <summary>Calls for a save at every suspension, every ten seconds of play, and when asked to.</summary>
public sealed class AppLifetime : SingletonComponent<AppLifetime>, IUpdatable
{
    private const float SavePeriod = 10;

    private float sinceSave;
    private bool saveIsPending;

    public event Action? OnSave;

    /// <summary>Saves once this frame's work is done, so that the file never holds half of a purchase.</summary>
    public void SaveAtEndOfFrame()
    {
        if (!saveIsPending)
            SaveAtEndOfFrameAsync().Forget();
    }

    public void Update()
    {
        sinceSave += Clock.RealDelta;
        if (sinceSave >= SavePeriod)
            SaveAtEndOfFrame();
    }

    protected override void OnEnable() => World.Suspended += Save;

    protected override void OnDisable() => World.Suspended -= Save;

    private async Task SaveAtEndOfFrameAsync()
    {
        saveIsPending = true;
        await Frames.EndOfFrame();
        saveIsPending = false;
        Save();
    }

    private void Save()
    {
        sinceSave = 0;
        OnSave?.Invoke();
    }
}
