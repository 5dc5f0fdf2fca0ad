/*
 * Shows a title card when the schedule starts an expedition and takes it away when the cutscene
 * ends. Playing records that the card is up, so that other cutscenes neither raise it nor dismiss
 * it. Both ways in and out first kill the running tweens, since they drive the same scale and
 * opacity.
 */
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;

namespace Thawstead.Game.Presentation.Overlays;

/// <summary>The title card that an expedition plays under.</summary>
public sealed class ExpeditionUI : Component
{
    private const float TitleDelay = 0.4f;

    public required Node Parent { get; init; }

    public required OpacityGroup CanvasGroup { get; init; }

    public bool Playing { get; private set; }

    public void Construct(IExpeditionSchedule schedule)
    {
        schedule.Started += CutsceneStart;
        schedule.Ended += CutsceneFinish;
        CanvasGroup.Alpha = 0;
    }

    public void CutsceneStart(bool isExpedition)
    {
        if (!isExpedition)
            return;
        Playing = true;
        Kill();
        // Starts at double size and settles to 1 as it fades in, both after the same delay so that
        // they stay in step.
        Parent.LocalScale = new(2);
        // The countdown's banner below is still fading: a title that swept in at once would be drawn across it.
        CanvasGroup.FadeTo(1, 0.4f).Eased(Ease.OutSine).Delayed(TitleDelay);
        Parent.ScaleTo(1, 0.4f).Eased(Ease.OutSine).Delayed(TitleDelay);
    }

    public void CutsceneFinish(bool isExpedition)
    {
        // Playing decides, not the argument: it is set only for an expedition, so the end of
        // another cutscene does nothing here.
        if (Playing)
            Stop();
    }

    public void Stop()
    {
        Playing = false;
        Kill();
        // Draws in to 0.9 for 0.2 seconds, then swells to 2 over 0.6 while fading over 0.8, so the
        // card is gone after about a second.
        Parent
            .ScaleTo(0.9f, 0.2f)
            .Eased(Ease.OutSine)
            .OnComplete(() =>
            {
                Parent.ScaleTo(2, 0.6f).Eased(Ease.InSine);
                CanvasGroup.FadeTo(0, 0.8f).Eased(Ease.InSine);
            });
    }

    private void Kill()
    {
        Parent.KillTweens();
        Tween.KillAll(CanvasGroup);
    }
}
