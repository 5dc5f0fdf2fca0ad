/*
 * Lays frost and a caption over the screen from a raid's start to its finish. Construct hides both
 * and subscribes; Show fades them in and hands over to endless loops, and Stop replaces those
 * loops with a way out. Frost and caption are animated separately, so each change of state must
 * end the tweens of both.
 */
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Presentation.Overlays;

/// <summary>Frost over the whole screen while a raid runs, with a caption that pulses and sways.</summary>
public sealed class StormUI : Component
{
    public const float SwayDegrees = 5;

    /// <summary>The scale that the caption pulses up to.</summary>
    public const float Swell = 1.12f;

    /// <summary>
    /// The frost's tween only; the caption's tweens are ended through its node and its group.
    /// </summary>
    private Tween? tween;

    public required OpacityGroup CanvasGroup { get; init; }

    public required Label Label { get; init; }

    /// <summary>The caption with its icons, which fade, pulse and sway together.</summary>
    public required OpacityGroup CaptionGroup { get; init; }

    private Node Caption => CaptionGroup.Node;

    public void Construct(Raids raids, ISoundService soundService)
    {
        raids.Started += () =>
        {
            Show();
            soundService.Play(SoundType.ScreenFreeze);
        };
        raids.Finished += Stop;
        CanvasGroup.Alpha = 0;
        CaptionGroup.Alpha = 0;
    }

    public void Show()
    {
        tween?.Kill();
        // Once full, the frost breathes between 1 and 0.8. The callback puts the loop in the
        // field, so that a later Kill reaches it and not the finished fade.
        tween = CanvasGroup
            .FadeTo(1, 2.5f)
            .OnComplete(() => tween = CanvasGroup.FadeTo(0.8f, 1).Looped(backAndForth: true));

        Caption.KillTweens();
        Tween.KillAll(CaptionGroup);
        Caption.LocalScale = new(2);
        CaptionGroup.FadeTo(1, 0.4f).Eased(Ease.OutSine);
        Caption
            .ScaleTo(1, 0.4f)
            .Eased(Ease.OutSine)
            .OnComplete(() => Caption.ScaleTo(Swell, 0.7f).Eased(Ease.InOutSine).Looped(backAndForth: true));
        // The first turn goes from the current angle to -5 degrees; only then does the loop swing
        // between -5 and 5, so the caption does not jump at the start.
        Caption
            .TurnLocalTo(Tilted(-SwayDegrees), 3)
            .Eased(Ease.InOutSine)
            .OnComplete(() =>
                Caption.TurnLocalTo(Tilted(SwayDegrees), 3).Eased(Ease.InOutSine).Looped(backAndForth: true)
            );
    }

    public void Stop()
    {
        tween?.Kill();
        tween = CanvasGroup.FadeTo(0, 1.5f);

        Caption.KillTweens();
        Tween.KillAll(CaptionGroup);
        // The sway may be cut off at any angle, so the caption is turned upright while it leaves.
        Caption.TurnLocalTo(Quaternion.Identity, 0.6f);
        Caption
            .ScaleTo(0.9f, 0.4f)
            .Eased(Ease.OutSine)
            .OnComplete(() =>
            {
                // Growth and fade wait for the short shrink to 0.9, which makes the caption draw
                // in before it bursts outwards.
                Caption.ScaleTo(2, 0.8f).Eased(Ease.InSine);
                CaptionGroup.FadeTo(0, 0.8f).Eased(Ease.InSine);
            });
    }

    private static Quaternion Tilted(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.DegreesToRadians);
}
