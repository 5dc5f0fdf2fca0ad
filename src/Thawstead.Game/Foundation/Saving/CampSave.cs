using Thawstead.Engine.Storage;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Foundation.Saving;

/// <summary>Tells a save of this game's camp from any other store of values.</summary>
public static class CampSave
{
    /// <summary>Every camp holds its triggers from its first frame on, when the first launch has happened.</summary>
    public static bool IsCamp(KeyValueStore store) =>
        store.HasKey(GameTriggersUpdater.SaveKey)
        && store.Load(GameTriggersUpdater.SaveKey, new Dictionary<string, bool>()).ContainsValue(true);
}
