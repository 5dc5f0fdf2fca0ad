using System.Globalization;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Foundation.Localization;

namespace Thawstead.Game.Services.Ads;

/// <summary>Shows the built-in source's interlude: a tip over a diorama, a countdown, and the reward once earned.</summary>
public sealed class AdInterlude : Component, IUpdatable
{
    private const float FadeSeconds = 0.25f;

    private AdInterludePlay? shown;

    public required BuiltInAdSource Source { get; init; }

    public required IReadOnlyList<AdTip> Tips { get; init; }

    /// <summary>The whole screen, which fades in and out.</summary>
    public required OpacityGroup Screen { get; init; }

    public required Label Tip { get; init; }

    public required Image Diorama { get; init; }

    public required Label Countdown { get; init; }

    /// <summary>A ring that empties as the seconds run out.</summary>
    public required Image Ring { get; init; }

    /// <summary>Shown in place of the countdown once the reward is earned.</summary>
    public required Node Earned { get; init; }

    /// <summary>Says that closing now earns nothing; only a rewarded interlude has it.</summary>
    public required Node Warning { get; init; }

    public required Button Close { get; init; }

    public void Update()
    {
        if (shown is null)
            return;
        if (Source.Playing != shown)
        {
            Hide();
            return;
        }
        var isPaid = shown.IsComplete;
        Countdown.Text = MathF.Ceiling(shown.Remaining).ToString(CultureInfo.InvariantCulture);
        Ring.Fill = shown.Remaining / BuiltInAdSource.InterludeSeconds;
        Countdown.Node.Active = Ring.Node.Active = !isPaid;
        Earned.Active = isPaid && shown.Format == AdFormat.Rewarded;
        Warning.Active = !isPaid && shown.Format == AdFormat.Rewarded;
    }

    protected override void OnCreate()
    {
        Source.InterludeStarted += Show;
        Close.Clicked += () => shown?.Close();
        Screen.Node.Active = false;
    }

    protected override void OnDestroy() => Source.InterludeStarted -= Show;

    private void Show(AdInterludePlay play)
    {
        shown = play;
        var tip = Tips[World.CosmeticRandom.Integer(0, Tips.Count)];
        Tip.Text = LocalizationStrings.Instance.GetLocalizedString(tip.TextKey);
        Diorama.Picture = tip.Diorama;
        Screen.Node.Active = true;
        Tween.KillAll(Screen);
        Screen.Alpha = 0;
        Screen.FadeTo(1, FadeSeconds).InRealTime();
        Update();
    }

    private void Hide()
    {
        shown = null;
        Screen.FadeTo(0, FadeSeconds).InRealTime().OnComplete(() => Screen.Node.Active = shown is not null);
    }
}
