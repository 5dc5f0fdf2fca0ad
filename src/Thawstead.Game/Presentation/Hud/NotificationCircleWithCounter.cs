/*
 * Overrides the count update so that the badge unrolls its width only when it goes from hidden to
 * shown, and otherwise just changes its number.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Presentation.Hud;

/// <summary>A badge with a number, which unrolls from no width.</summary>
public sealed class NotificationCircleWithCounter(Label notificationCount) : NotificationCircle
{
    private Vector2? notificationSize;

    public override void UpdateNotification(int value)
    {
        // Read before the next line changes Active, or the badge would never count as new.
        var appears = value > 0 && !Node.Active;
        Node.Active = value > 0;
        if (value > 0)
            notificationCount.Text = $"{value}";
        if (!appears)
            return;

        var box = Node.Require<Box>();
        // Kept from the first appearance, because a later one can interrupt an unroll and find the
        // box still narrow.
        var size = notificationSize ??= box.Size;
        Tween.KillAll(box);
        notificationCount.Color = Color.White.WithAlpha(0);
        box.Size = size with { X = 0 };
        box.ResizeTo(size, PopSeconds)
            .Eased(Ease.OutBack)
            .Delayed(PopDelay)
            .OnComplete(() => notificationCount.FadeTo(1, 0.2f));
    }
}
