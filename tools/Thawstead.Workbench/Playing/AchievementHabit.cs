/*
 * Each call to Act makes at most one move through the achievement window: open it, claim, scroll
 * down or close it. The window's own state decides which, so no progress is kept between calls.
 */
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Presentation.Achievements;
using Thawstead.Game.Presentation.Hud;

namespace Thawstead.Workbench.Playing;

/// <summary>Collects every reward that the achievement button's badge announces, doubled by an ad when ads are had.</summary>
public sealed class AchievementHabit(MainScreen screen, AchievementWindow window, bool watchesAds) : IHabit
{
    private readonly AchievementButton? opener = screen.Node.Find<AchievementButton>(includeInactive: true);

    public bool Act(Hand hand)
    {
        if (!window.Node.Active)
            return opener is { CanvasGroup.Alpha: 1, Notification.Node.Active: true } && hand.Tap(opener.Node);
        // Active but not yet shown still counts as busy, which keeps the turn from passing to
        // another habit.
        if (!window.IsShown)
            return true;

        if (watchesAds && hand.Tap(window.ExtragemsBtn.Node))
            return true;
        var rows = window.Node.FindAll<AchievementElement>();
        // Exists stops at the first tap that lands, so one reward is taken per call.
        if (rows.Exists(row => hand.Tap(row.ReceiveButton)))
            return true;
        if (window.Scroller.Position < window.Scroller.LastPosition - 1)
            hand.Scroll(up: false);
        else
            hand.Tap(window.Node.FindNode("Close"));
        return true;
    }
}
