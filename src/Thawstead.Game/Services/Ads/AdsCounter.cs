using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Services.Ads;

/// <summary>Counts the rewarded ads that paid their reward, over the whole life of the installation.</summary>
/// <remarks>It is the currency of everything that unlocks after a number of ads, so it only ever grows.</remarks>
public sealed class AdsCounter(ISaveLoad saveLoad)
{
    public const string ADS_WATCHED_SAVEKEY = "ads_watched";

    public int Counter { get; private set; } = saveLoad.Load(ADS_WATCHED_SAVEKEY, 0);

    /// <summary>Raised with the new total once it is saved, so a listener that reads the save sees it too.</summary>
    public event Action<int>? Changed;

    public void OnAdsWatched()
    {
        Counter++;
        saveLoad.Save(ADS_WATCHED_SAVEKEY, Counter);
        Changed?.Invoke(Counter);
    }
}
