/*
 * Shows or hides a badge through its node's Active flag, popping it up from zero scale after a
 * short delay.
 */
using Thawstead.Engine.Tweens;

namespace Thawstead.Game.Presentation.Hud;

/// <summary>The badge on a button that says there is something to collect or buy.</summary>
public class NotificationCircle : Component
{
    protected const float PopSeconds = 0.3f;
    protected const float PopDelay = 0.6f;

    public void Show()
    {
        // An earlier pop may still be running and would fight this one over the scale.
        Node.KillTweens();
        (Node.LocalScale, Node.Active) = (Vector3.Zero, true);
        Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Delayed(PopDelay);
    }

    public void Hide() => Node.Active = false;

    public void UpdateNotification(bool condition)
    {
        // A badge already active is left alone, so repeated updates do not replay the pop.
        if (!condition)
            Hide();
        else if (!Node.Active)
            Show();
    }

    public virtual void UpdateNotification(int value) => UpdateNotification(value > 0);
}
