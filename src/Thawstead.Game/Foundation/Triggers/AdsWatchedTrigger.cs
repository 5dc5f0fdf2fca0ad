namespace Thawstead.Game.Foundation.Triggers;

/// <summary>Fires once, when an ad brings the total of watched ads up to its goal.</summary>
/// <remarks>A goal that a saved total already passes waits for the next ad: nothing fires at start.</remarks>
public sealed class AdsWatchedTrigger : GameTrigger
{
    private IWatchedAds? adsCount;

    public required int Goal { get; init; }

    public void Construct(IWatchedAds adsCounter)
    {
        adsCount = adsCounter;
        adsCounter.Changed += OnChanged;
    }

    private void OnChanged(int total)
    {
        if (total < Goal)
            return;
        adsCount!.Changed -= OnChanged;
        Shoot();
    }
}
