using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Services.Ads;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens.Interlude;

/// <summary>The toast that says no video is ready: it drops from the top edge, clear of the counters, and goes again.</summary>
public static class NoAdsToast
{
    private const float Height = 76;

    public static Node Create()
    {
        var toast = Panel(
                Plates.Board,
                540,
                Height,
                Icon(HudIcons.Video, 58).At(Anchors.Left, 14, 2),
                Sign(Symbols.Cross, 26).At(Anchors.Left, 50, -16),
                Heading("no_ads_toast", 23).Localized().Inset(86, 6, 18, 10).LeftAligned()
            )
            .At(Anchors.Top, 0, Height + 120);
        var notification = new NoAdsNotification(toast.Box);
        return Group(0, 0, toast).At(Anchors.Top, 0, -86).Named("No ads").With(notification);
    }
}
