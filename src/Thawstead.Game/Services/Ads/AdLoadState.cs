namespace Thawstead.Game.Services.Ads;

/// <summary>Where the built-in source stands with an ad of one format.</summary>
public enum AdLoadState
{
    None,
    Loading,
    Ready,
    Failed,
}
