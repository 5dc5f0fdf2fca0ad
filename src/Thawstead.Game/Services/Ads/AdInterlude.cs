using System.Globalization;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Foundation.Localization;

namespace Thawstead.Game.Services.Ads;

/// <summary>Shows the built-in source's interlude: a tip over a diorama, a countdown, and the reward once earned.</summary>
public sealed class AdInterlude : Component, IUpdatable
{
    private const float FadeSeconds = 0.25f;

    private AdInterludePlay? shown;
    private int nextTip = -1;

    public required BuiltInAdSource Source { get; init; }

    public required IReadOnlyList<AdTip> Tips { get; init; }

    /// <summary>The whole screen, which fades in and out.</summary>
    public required OpacityGroup Screen { get; init; }

    public required Label Tip { get; init; }

    public required Image Diorama { get; init; }

    /// <summary>The countdown's bar and words, which give way to <see cref="Earned"/>.</summary>
    public required Node Progress { get; init; }

    /// <summary>Says how many seconds are left: its text is a key whose "{0}" takes the number.</summary>
    public required Label Countdown { get; init; }

    public required string CountdownKey { get; init; }

    public required Box Fill { get; init; }

    /// <summary>A ring round the close button that empties as the seconds run out.</summary>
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
        var seconds = MathF.Ceiling(shown.Remaining).ToString(CultureInfo.InvariantCulture);
        Countdown.Text = LocalizationStrings.Instance.GetLocalizedString(CountdownKey).Replace("{0}", seconds);
        Fill.SlideToShow(shown.Elapsed / BuiltInAdSource.InterludeSeconds);
        Ring.Fill = shown.Remaining / BuiltInAdSource.InterludeSeconds;
        Progress.Active = Ring.Node.Active = !isPaid;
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
        // Each interlude shows the next tip, from a random first one, so that none comes back soon.
        if (nextTip < 0)
            nextTip = World.CosmeticRandom.Integer(0, Tips.Count);
        var tip = Tips[nextTip++ % Tips.Count];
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
