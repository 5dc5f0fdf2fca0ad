using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Services.Ads;

/// <summary>The toast that tells the player that no ad is there to watch: it slides in, and out again.</summary>
public sealed class NoAdsNotification(Box movingRect) : Component
{
    private const float InSeconds = 0.7f;
    private const float StaySeconds = 4;
    private const float OutSeconds = 1;

    private Vector2 hidePosition;
    private Vector2 showPosition;

    /// <summary>Slides the toast in; a toast still on its way out snaps away first, so the slide starts over.</summary>
    public void Show()
    {
        Tween.KillAll(movingRect, complete: true);
        movingRect.Node.Active = true;
        movingRect.SlideTo(showPosition, InSeconds).Eased(Ease.OutBack);
        movingRect
            .SlideTo(hidePosition, OutSeconds)
            .Delayed(StaySeconds)
            .OnComplete(() => movingRect.Node.Active = false);
    }

    /// <summary>Off at rest, so that no edge of it peeks in at a screen of any shape.</summary>
    protected override void OnCreate()
    {
        hidePosition = movingRect.Offset;
        showPosition = Vector2.Zero;
        movingRect.Node.Active = false;
    }
}
