using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Services.Ads;

/// <summary>Counts the rewarded ads that paid their reward, over the whole life of the installation.</summary>
/// <remarks>It is the currency of everything that unlocks after a number of ads, so it only ever grows.</remarks>
public sealed class AdsCounter : IWatchedAds
{
    public const string ADS_WATCHED_SAVEKEY = "ads_watched";

    private readonly ISaveLoad saveLoad;

    /// <summary>Listens to the ad wrapper for good, making it when the scene has none yet.</summary>
    public AdsCounter(ISaveLoad saveLoad)
    {
        Ads.Instance.AdsWatched += OnAdsWatched;
        this.saveLoad = saveLoad;
        // A damaged total, negative or at the end of an integer, would wrap or never reach a goal again.
        Counter = saveLoad.LoadCount(ADS_WATCHED_SAVEKEY);
    }

    public int Counter { get; private set; }

    /// <summary>Raised with the new total once it is saved, so a listener that reads the save sees it too.</summary>
    public event Action<int>? Changed;

    /// <summary>Counts one ad; the developers' tools call it too.</summary>
    public void OnAdsWatched()
    {
        Counter++;
        saveLoad.Save(ADS_WATCHED_SAVEKEY, Counter);
        Changed?.Invoke(Counter);
    }
}
