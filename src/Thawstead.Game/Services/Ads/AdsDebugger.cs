/*
 * Shows the ad source's state each frame while open, and lets a developer make loads or showings
 * fail. The source's DebuggerRequested event opens it; the toggles then write straight to the
 * source's failure flags, which the source reads when a load finishes or an ad is shown.
 */
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Widgets;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Game.Services.Ads;

/// <summary>The built-in ad source's own screen: what it is doing, and switches that make its ads fail.</summary>
public sealed class AdsDebugger : Window, IUpdatable
{
    public const string Placement = "ads_debugger";

    public required BuiltInAdSource Source { get; init; }

    public required Label ServiceState { get; init; }

    public required Label RewardedState { get; init; }

    /// <summary>The source's latest doings, newest first.</summary>
    public required Label Notes { get; init; }

    /// <summary>On while requests are filled.</summary>
    public required AnimatedToggle Fill { get; init; }

    /// <summary>On while loaded ads show.</summary>
    public required AnimatedToggle Display { get; init; }

    public required Button Play { get; init; }

    public override void Show()
    {
        base.Show();
        // The toggles show success and the source's flags mean failure, so each value is inverted
        // here and again in the handlers.
        Fill.Init(!Source.FailsToLoad);
        Display.Init(!Source.FailsToShow);
        Update();
    }

    public void Update()
    {
        if (!IsShown)
            return;
        ServiceState.Text = Localized(Source.IsInitialized ? "ads_debugger_ready" : "ads_debugger_starting");
        // The key comes from the enum member's name, so Ready looks up "ads_state_ready"; renaming
        // a member changes its key.
        RewardedState.Text = Localized($"ads_state_{Source.StateOf(AdFormat.Rewarded).ToString().ToLowerInvariant()}");
        Notes.Text = string.Join("\n", Source.Notes);
        Play.Interactable = Source.StateOf(AdFormat.Rewarded) == AdLoadState.Ready && Source.Playing is null;
    }

    protected override void OnCreate()
    {
        Init();
        Node.Active = false;
        Source.DebuggerRequested += OnRequested;
        // An ad already loaded stays ready. After a failure, the next load waits for the retry in
        // Ads, 2 to 64 seconds.
        Fill.OnStateChange += isOn => Source.FailsToLoad = !isOn;
        Display.OnStateChange += isOn => Source.FailsToShow = !isOn;
        Play.Clicked += () =>
        {
            Hide().Forget();
            // Going through Ads makes a watched ad raise AdsWatched as usual.
            Ads.Instance.ShowRewardAd(Placement, null);
        };
    }

    protected override void OnDestroy() => Source.DebuggerRequested -= OnRequested;

    private static string Localized(string key) => LocalizationStrings.Instance.GetLocalizedString(key);

    private void OnRequested()
    {
        if (!IsShown)
            Show();
    }
}
