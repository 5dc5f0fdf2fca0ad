namespace Thawstead.Game.Services.Analytics;

/// <summary>What became of an ad, sent as the member's name.</summary>
public enum AdActionResultType
{
    success = 0,
    not_available = 1,
    start = 2,
    fail = 3,
    watched = 4,
    clicked = 5,
    canceled = 6,
}
