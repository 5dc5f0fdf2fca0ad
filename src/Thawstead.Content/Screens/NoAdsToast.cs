using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Services.Ads;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The toast at the top of the screen that says no ad is there to watch; it goes on a window's root, over the card.</summary>
public static class NoAdsToast
{
    // Above the top of the screen, from which it slides down.
    private const float Hidden = 140;

    public static (Node Node, NoAdsNotification Notification) Create()
    {
        var pill = Stack(
                new() { Spacing = 10, Padding = new(20, 10) },
                Sign(Symbols.Clock, 30),
                Caption("no_ads_toast", 22).Localized()
            )
            .On(Plates.Smoke)
            .At(Anchors.Center, 0, Hidden);
        var holder = Group(480, 64, pill).Named("No ads").At(Anchors.Top, 0, -20);
        return (holder, holder.Add(new NoAdsNotification(pill.Box)));
    }
}
