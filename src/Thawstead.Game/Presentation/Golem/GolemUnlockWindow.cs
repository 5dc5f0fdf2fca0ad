/*
 * Draws the golem's unlock progress from the ads counter and the settings' triggers, both given by
 * Construct before the first Show. Show reads them afresh each time: the share of the last goal
 * goes to the bar, the happened triggers light their parts, and the newest part starts to blink.
 * The blink is endless and its part is held in a field, so Hide can end it before the window
 * closes.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Game.Characters.Golem;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Game.Presentation.Golem;

/// <summary>Shows the golem's parts so far, the newest blinking, and the ads watched against the last goal.</summary>
public sealed class GolemUnlockWindow : Window, IGolemUnlockWindow
{
    private const string CounterKey = "Golem_window_adscounter";
    private const string CountColor = "#2FB13E";
    private const float FadeInSeconds = 0.8f;
    private const float Dimmed = 0.7f;

    private AdsCounter adsCounter = null!;
    private GolemSettings golemSettings = null!;
    private Image? blinking;

    public required SegmentedBar AdsBar { get; init; }

    public required Label AdsSeenCounter { get; init; }

    /// <summary>One a part, in the order they come.</summary>
    public required IReadOnlyList<Image> Parts { get; init; }

    /// <summary>Seconds of half a blink.</summary>
    public float BlinkSpeed { get; init; } = 0.45f;

    public bool IsOpen => Node.Active;

    public void Construct(AdsCounter adsCounter, GolemSettings golemSettings) =>
        (this.adsCounter, this.golemSettings) = (adsCounter, golemSettings);

    public override void Show()
    {
        base.Show();
        var triggers = golemSettings.UnlockTriggers;
        // 3 ads against a last goal of 12 give 0.25. The trigger list must not be empty, since its
        // last entry is read.
        AdsBar.Set((float)adsCounter.Counter / triggers[^1].Goal);
        var happened = triggers.Count(trigger => trigger.Happened);
        // With 3 triggers happened, parts 0 and 1 light up steadily and part 2 blinks. With more
        // happened than there are parts, every part lights and none blinks.
        for (var index = 0; index < happened - 1 && index < Parts.Count; index++)
            Parts[index].Node.Active = true;
        if (happened >= 1 && happened <= Parts.Count)
            Blink(Parts[happened - 1]);
        AdsSeenCounter.Text = string.Format(
            LocalizationStrings.Instance.GetLocalizedString(CounterKey),
            CountColor,
            adsCounter.Counter
        );
    }

    public override Task Hide()
    {
        // Cut short, the blink leaves its part whole.
        if (blinking is { } part)
        {
            Tween.KillAll(part);
            part.Color = Color.White;
            blinking = null;
        }
        return base.Hide();
    }

    public void OnClick() => Hide().Forget();

    private void Blink(Image part)
    {
        (part.Node.Active, part.Color, blinking) = (true, Color.White.WithAlpha(0), part);
        // Once faded in, the part swings between 1 and 0.7, by default 0.45 seconds each way. Both
        // tweens belong to the part, which is how KillAll in Hide finds them.
        Fade(part, 0, 1, FadeInSeconds)
            .OnComplete(() => Fade(part, 1, Dimmed, BlinkSpeed).Looped(Tween.Forever, backAndForth: true));
    }

    private static Tween Fade(Image part, float from, float to, float seconds) =>
        Tween.Value(from, to, seconds, alpha => part.Color = Color.White.WithAlpha(alpha)).For(part);
}
