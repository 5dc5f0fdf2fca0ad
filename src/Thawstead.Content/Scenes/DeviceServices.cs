using Thawstead.Content.Screens.Interlude;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Game.Foundation.Utilities;
using Thawstead.Game.Services.Ads;
using Thawstead.Game.Services.Analytics;

namespace Thawstead.Content.Scenes;

/// <summary>What a phone would lend the game, the desktop's own: its ad source with its screens, and analytics.</summary>
public static class DeviceServices
{
    public static Node Create(LaunchSettings launch)
    {
        var source = new BuiltInAdSource();
        var ads = new Ads
        {
            Source = source,
            // On a phone four fingers open the debugger; here a key does, and only for a developer.
            Settings = AdsSettings.FromMarkers(ShippedResources.Has, launch.IsDevelopment),
        };
        var analytics = new CustomAnalytics
        {
            KeyResource = launch.App.AnalyticsKey is "" ? null : new BuildFlagSO(launch.App.AnalyticsKey),
            InDevelopment = launch.IsDevelopment,
        };
        return new Node("Device services")
            .With(new Node("Analytics").With(analytics))
            .With(new Node("Ads").With(ads).With(AdInterludeScreen.Create(source), AdsDebuggerScreen.Create(source)));
    }
}
