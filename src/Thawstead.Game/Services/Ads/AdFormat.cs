namespace Thawstead.Game.Services.Ads;

/// <summary>The two kinds of ad that the wrapper knows; the game only ever asks for the rewarded one.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
}
