/*
 * Animates one health bar: its filled share, its colour, its visibility and a weapon icon. Set
 * moves the share by a tween that calls UpdateHealthBar at each step, while Group fades in, then
 * out again after a delay once the share has arrived. The tween fields let a newer call cancel the
 * animation it replaces. HpBarFactory pools the bars and pins them to their owners through
 * WorldAttacher.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Presentation.Pinning;

namespace Thawstead.Game.Presentation.HpBars;

/// <summary>A small bar over a character that shades from green to red, shown for a while after each change.</summary>
public sealed class HpBar : Component, IHpBar
{
    private const float FadeInSeconds = 0.15f;
    private const float FadeOutSeconds = 0.3f;
    private const float ReasonInSeconds = 0.2f;
    private const float ReasonShownSeconds = 1;
    private const float ReasonOutSeconds = 0.3f;
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);
    private static readonly Color Green = new(0, 1, 0);

    private Tween? tween;
    private Tween? hideTween;
    private Tween? reasonTween;

    public required Image HealthBarImage { get; init; }

    /// <summary>Slid to show the share, as every bar of the interface is.</summary>
    public required Box HealthBarRect { get; init; }

    public required OpacityGroup Group { get; init; }

    public required Image ReasonIcon { get; init; }

    public required ToWorldAttacher WorldAttacher { get; init; }

    /// <summary>The seconds a change across the whole bar takes.</summary>
    public float MaxTime { get; init; } = 1;

    public float HideDelayTime { get; init; } = 3;

    public float CurrentPercentage { get; private set; }

    /// <summary>Red when empty, yellow at half, green when full.</summary>
    public static Color ColorOf(float fraction) =>
        fraction > 0.5f
            ? Color.Lerp(Yellow, Green, Maths.Clamp01((fraction - 0.5f) * 2))
            : Color.Lerp(Red, Yellow, Maths.Clamp01(2 * fraction));

    /// <summary>
    /// Jumps straight to the share without touching Group, so a hidden bar stays hidden.
    /// </summary>
    public void SetImmediately(float fraction) => UpdateHealthBar(fraction);

    public void SetQuietly(float fraction) => UpdateHealthBar(fraction);

    public void Set(float fraction)
    {
        tween?.Kill();
        // Starts from the share now drawn, so a change that interrupts another continues without a
        // jump. Time follows distance: with MaxTime 1, going from 1 to 0.75 takes 0.25 seconds.
        tween = Tween
            .Value(CurrentPercentage, fraction, MaxTime * MathF.Abs(CurrentPercentage - fraction), UpdateHealthBar)
            .For(this)
            .OnComplete(() =>
            {
                hideTween = Group.FadeTo(0, FadeOutSeconds).Delayed(HideDelayTime);
                tween = null;
            });
        // Without this, a fade-out left from the previous change would hide the bar while the new
        // one plays.
        hideTween?.Kill();
        hideTween = Group.FadeTo(1, FadeInSeconds);
    }

    public void ShowReason(WeaponType weaponType)
    {
        // Drops the earlier icon's chain, whose end would switch the icon off under the new one.
        // OnComplete moves the field on to the fade-out, so the kill reaches whichever stage is
        // running.
        reasonTween?.Kill();
        ReasonIcon.Node.Active = true;
        reasonTween = ReasonIcon
            .FadeTo(1, ReasonInSeconds)
            .OnComplete(() =>
                reasonTween = ReasonIcon
                    .FadeTo(0, ReasonOutSeconds)
                    .Delayed(ReasonShownSeconds)
                    .OnComplete(() => ReasonIcon.Node.Active = false)
            );
    }

    protected override void OnCreate()
    {
        Group.Alpha = 0;
        ReasonIcon.Alpha = 0;
        ReasonIcon.Node.Active = false;
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        tween = null;
    }

    private void UpdateHealthBar(float fraction)
    {
        HealthBarRect.SlideToShow(fraction);
        // 0.25 gives a colour halfway between red and yellow, 0.75 one halfway between yellow and
        // green.
        HealthBarImage.Color = ColorOf(fraction);
        CurrentPercentage = fraction;
    }
}
