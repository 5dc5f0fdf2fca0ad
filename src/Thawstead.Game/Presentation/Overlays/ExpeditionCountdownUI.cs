/*
 * Waits for the schedule to announce an expedition, then shows a banner and rewrites its label
 * each frame until the time is up. Construct hides the banner and subscribes; the event starts
 * DoShow, which calls Show, counts, and calls Hide. The banner's own animations and a fade of its
 * group run side by side.
 */
using Thawstead.Engine.Ui;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Motion;

namespace Thawstead.Game.Presentation.Overlays;

/// <summary>The banner that counts down to an expedition's start.</summary>
public sealed class ExpeditionCountdownUI : Component
{
    private const float FadeSeconds = 0.4f;

    private IExpeditionSchedule cutscenes = null!;
    private string labelFormat = "";

    public required OpacityGroup CanvasGroup { get; init; }

    public required AnimatableObject ShowAnim { get; init; }

    public required AnimatableObject HideAnim { get; init; }

    /// <summary>Holds the localization key of a text with "{0}" where the time goes.</summary>
    public required Label Label { get; init; }

    public bool IsCounting { get; private set; }

    /// <summary>
    /// The label's text is taken here as the localization key, before the first countdown
    /// overwrites it with the finished words.
    /// </summary>
    public void Construct(IExpeditionSchedule schedule)
    {
        (cutscenes, labelFormat) = (schedule, Label.Text);
        CanvasGroup.Alpha = 0;
        schedule.StartedPreparing += () => DoShow(Node.Lifetime).Forget();
    }

    public void Show()
    {
        ShowAnim.Play().Forget();
        CanvasGroup.FadeTo(1, FadeSeconds);
    }

    public void Hide()
    {
        HideAnim.Play().Forget();
        CanvasGroup.FadeTo(0, FadeSeconds);
    }

    private async Task DoShow(CancellationToken cancellation)
    {
        Show();
        IsCounting = true;
        // A cutscene that begins early ends the count too, even with seconds left.
        while (cutscenes.NextCutsceneCountdown > 0 && !cutscenes.IsPlaying)
        {
            // Looked up from the key every frame, so a change of language shows during the count.
            // With 65.9 seconds left, "{0}" becomes "01:05".
            Label.Text = LocalizationStrings
                .Instance.GetLocalizedString(labelFormat)
                .Replace("{0}", RaidCountdownUI.Format(cutscenes.NextCutsceneCountdown));
            await World.Frames.Next(cancellation);
        }
        IsCounting = false;
        Hide();
    }
}
