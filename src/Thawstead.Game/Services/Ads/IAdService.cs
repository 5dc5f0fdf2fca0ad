namespace Thawstead.Game.Services.Ads;

/// <summary>The device's ad service: it loads, shows and rewards ads, and tells of each step by its events.</summary>
/// <remarks>Its events must be raised on the frame loop, since their handlers raise game events at once.</remarks>
public interface IAdService
{
    event Action? Initialized;

    event Action<AdFormat>? Loaded;

    event Action<AdFormat, string>? LoadFailed;

    event Action<AdFormat>? Displayed;

    event Action<AdFormat, string>? DisplayFailed;

    event Action<AdFormat>? Clicked;

    /// <summary>The ad has closed, whether or not it paid.</summary>
    event Action<AdFormat>? Hidden;

    event Action<AdFormat>? RevenuePaid;

    /// <summary>The rewarded ad on screen has earned its reward; it closes later.</summary>
    event Action<AdReward>? RewardReceived;

    void Initialize(string accountKey, bool isAgeRestrictedUser);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId, string placement, string? customData);

    /// <summary>Opens the service's own screen, on which a developer sees and steers what it does.</summary>
    void ShowDebugger();
}
