using System.Globalization;
using Thawstead.Engine.Ui;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Motion;

namespace Thawstead.Game.Presentation.Overlays;

/// <summary>The banner that counts down the last minute and a half before a raid, and holds expeditions back.</summary>
public sealed class RaidCountdownUI : Component
{
    /// <summary>How long before a raid the banner appears.</summary>
    public const float ShownSeconds = 90;

    private Raids? raid;
    private ICutsceneStatus cutscenes = null!;
    private string labelFormat = "";
    private CancellationTokenSource? showing;

    public required OpacityGroup CanvasGroup { get; init; }

    public required AnimatableObject ShowAnim { get; init; }

    public required AnimatableObject HideAnim { get; init; }

    /// <summary>Holds the localization key of a text with "{0}" where the time goes.</summary>
    public required Label Label { get; init; }

    public bool IsShown { get; private set; }

    public void Construct(Raids raids, ICutsceneStatus cutsceneStatus)
    {
        (raid, cutscenes, labelFormat) = (raids, cutsceneStatus, Label.Text);
        raids.Finished += RaidFinished;
    }

    /// <summary>Minutes and seconds, the seconds cut down.</summary>
    public static string Format(float seconds) =>
        TimeSpan.FromSeconds(MathF.Max(0, seconds)).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    public void RaidFinished() => cutscenes.RaidBlock = false;

    public void Show() => ShowAnim.Play().Forget();

    public void Hide() => HideAnim.Play().Forget();

    protected override void OnEnable()
    {
        showing = new();
        DoShow(showing.Token).Forget();
    }

    protected override void OnDisable()
    {
        showing?.Cancel();
        showing = null;
    }

    private async Task DoShow(CancellationToken cancellation)
    {
        var frames = World.Frames;
        while (!cancellation.IsCancellationRequested)
        {
            CanvasGroup.Alpha = 0;
            IsShown = false;
            await frames.WaitUntil(() => raid is not null, cancellation);
            while (!IsDue(raid!))
                await frames.Delay(1, cancellation);

            cutscenes.RaidBlock = true;
            HideAnim.Play().Forget();
            await frames.Delay(1, cancellation);
            CanvasGroup.Alpha = 1;
            IsShown = true;
            ShowAnim.Play().Forget();

            // Looked at every frame: a second of the banner's own drifts away from the raid clock's, and the
            // banner would go on counting over the storm.
            var shown = float.NaN;
            while (IsCounting(raid!))
            {
                if (raid!.NextRaidCountdown != shown)
                {
                    shown = raid.NextRaidCountdown;
                    Label.Text = LocalizationStrings
                        .Instance.GetLocalizedString(labelFormat)
                        .Replace("{0}", Format(shown));
                }
                await frames.Next(cancellation);
            }
            IsShown = false;
            await HideAnim.Play();
        }
    }

    private bool IsCounting(Raids raids) => raids.NextRaidCountdown > 0 && !raids.IsRaidActive && !cutscenes.IsPlaying;

    private bool IsDue(Raids raids) =>
        !raids.IsRaidActive
        && raids.IsAnyRaidReady
        && raids.NextRaidCountdown is > 0 and <= ShownSeconds
        && !cutscenes.IsPreparingForCutcsene
        && !cutscenes.IsPlaying;
}
