namespace Thawstead.Game.Foundation.Triggers;

/// <summary>The running total of rewarded ads that paid out, as the triggers that wait for it see it.</summary>
public interface IWatchedAds
{
    int Counter { get; }

    /// <summary>Raised with the new total.</summary>
    event Action<int>? Changed;
}
