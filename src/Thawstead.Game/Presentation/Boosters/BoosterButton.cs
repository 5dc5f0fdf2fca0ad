using System.Globalization;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Services.Ads;
using RewardedAds = Thawstead.Game.Services.Ads.Ads;

namespace Thawstead.Game.Presentation.Boosters;

/// <summary>Starts a booster after an ad, or free; counts its run down, and shakes now and then while it is idle.</summary>
public sealed class BoosterButton : EstateGatedButton, IUpdatable
{
    private const float ShakeSeconds = 1.3f;
    private const float ShakeStrength = 0.1f;
    private const int ShakeSwings = 5;

    private const string MinutesKey = "booster_minutes";

    private double lastBounceTime;

    public required Button Button { get; init; }

    /// <summary>The booster's name while it is idle, and the time left while it runs.</summary>
    public required Label Label { get; init; }

    /// <summary>How long a run lasts; none for a booster that does not run.</summary>
    public Label? Time { get; init; }

    /// <summary>The tag that holds <see cref="Time"/>: while a run counts down on the face, it would say it twice.</summary>
    public Node? TimeTag { get; init; }

    /// <summary>The ad mark, shown while a tap asks for an ad.</summary>
    public required Node Watch { get; init; }

    public required BoosterType BoosterType { get; init; }

    /// <summary>The estate whose purchase brings the button up.</summary>
    public required EstateSettings Condition { get; init; }

    public required OpacityGroup CanvasGroup { get; init; }

    public required string LocalizationKey { get; init; }

    /// <summary>Seconds of game time between two shakes.</summary>
    public float BounceCooldown { get; init; } = 60;

    public IBooster Booster { get; private set; } = null!;

    /// <summary>The next tap starts the booster without an ad.</summary>
    public bool IsFree { get; set; }

    public string Placement => $"booster_{BoosterType}";

    /// <summary>The toast that says no ad is ready; the HUD has one for all.</summary>
    public NoAdsNotification NoAdsNotification { get; private set; } = null!;

    public void Construct(Events.Boosting.Boosters boosters, IEstateFactory estateFactory, NoAdsNotification noAds)
    {
        Booster = boosters.Get(BoosterType);
        (EstateFactory, NoAdsNotification) = (estateFactory, noAds);
    }

    public void OnClick()
    {
        if (Booster.IsPlaying)
            return;
        if (IsFree)
        {
            ActivateBooster();
            return;
        }
        if (!RewardedAds.Instance.ShowRewardAd(Placement, OnRewarded))
            ShowNoAds();
    }

    public void ActivateBooster()
    {
        Booster.Activate();
        Update();
    }

    public void ShowNoAds() => NoAdsNotification.Show();

    public void Update()
    {
        if (Booster.IsPlaying)
        {
            Label.Text = TimeSpan.FromSeconds(Booster.TimeRemain).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
            Watch.Active = false;
            TimeTag?.Active = false;
            return;
        }
        TimeTag?.Active = true;
        var texts = LocalizationStrings.Instance;
        Label.Text = texts.GetLocalizedString(LocalizationKey);
        Watch.Active = !IsFree;
        // Minutes cut to tenths, as the player's language writes them: 132 s reads 2.2, or 2,2 in German.
        var numbers = texts.NumberFormat;
        var minutes = (Booster.Duration / 6 / 10f).ToString(numbers);
        Time?.Text = string.Format(numbers, texts.GetLocalizedString(MinutesKey), minutes);
        if (Clock.Time - lastBounceTime > BounceCooldown)
            Bounce();
    }

    protected override Estate FindCondition() => EstateFactory.GetEstateWithSettings(Condition);

    protected override void OnFirstFrame()
    {
        CanvasGroup.Alpha = 0;
        base.OnFirstFrame();
    }

    private void OnRewarded(RewardedAds.ShowResult result)
    {
        if (result.Success)
            ActivateBooster();
    }

    private void Bounce()
    {
        lastBounceTime = Clock.Time;
        Node.KillTweens(complete: true);
        Node.ShakeScale(new Vector3(ShakeStrength), ShakeSeconds, ShakeSwings);
    }

    protected override IEnumerator<Wait> Appear()
    {
        (CanvasGroup.Alpha, CanvasGroup.Interactable) = (0, false);
        while (!ConditionBought)
            yield return Wait.Seconds(CheckSeconds);
        (CanvasGroup.Alpha, CanvasGroup.Interactable) = (1, true);
        ShowAnimation.Play().Forget();
    }
}
