namespace Thawstead.Game.Foundation.Utilities;

/// <summary>A settings asset that registers itself with the world that makes it.</summary>
public abstract class SingletonAsset<T>
    where T : SingletonAsset<T>
{
    protected SingletonAsset() => World.Current.Shared<Slot>().Occupant = (T)this;

    /// <summary>The asset made last, if any; nothing is searched or loaded.</summary>
    public static T? Instance => World.Current.Shared<Slot>().Occupant;

    private sealed class Slot
    {
        public T? Occupant { get; set; }
    }
}
