using Thawstead.Engine.Particles;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Events.Achievements;
using Thawstead.Game.Presentation.Widgets;
using Thawstead.Game.Services.Ads;
using RewardedAds = Thawstead.Game.Services.Ads.Ads;

namespace Thawstead.Game.Presentation.Achievements;

/// <summary>Pays every reward that waits twice over, after a rewarded ad.</summary>
public sealed class ExtragemsButton : Component
{
    public const string Placement = "AchievementDoubleReward";

    private IAchievementService achievementService = null!;
    private NoAdsNotification noAdsNotification = null!;
    private MoneyService moneyService = null!;
    private (Achievement Achievement, int Levels)[] offer = [];

    public required Button DoubleRewardBtn { get; init; }
    public required Label DoubleRewardText { get; init; }
    public required IReadOnlyList<UiParticles> RecieveFX { get; init; }

    /// <summary>Fades the button while there is nothing to double, so that it does not offer "0x2 = 0" as a prize.</summary>
    public OpacityGroup? Fade { get; init; }

    public void Construct(
        IAchievementService achievementService,
        NoAdsNotification noAdsNotification,
        MoneyService moneyService
    )
    {
        (this.achievementService, this.noAdsNotification, this.moneyService) = (
            achievementService,
            noAdsNotification,
            moneyService
        );
        DoubleRewardBtn.Clicked += OnClick;
    }

    /// <summary>Sums what waits to be collected, and offers it twice.</summary>
    public void CalculateDoubleReward()
    {
        var sum = Waiting().Sum(static waiting => waiting.Achievement.TotalPosibleReward());
        DoubleRewardText.Text = $"{sum}x2 = {2 * sum}";
        DoubleRewardBtn.Interactable = sum > 0;
        Fade?.Alpha = sum > 0 ? 1 : 0.5f;
    }

    public void OnClick()
    {
        // The ad pays what the button said as it was pressed: a level that its own payments or the ad's time
        // bring about is left to be collected on its own.
        offer = Waiting();
        if (!RewardedAds.Instance.ShowRewardAd(Placement, OnRewarded))
            noAdsNotification.Show();
    }

    public void OnRewarded(RewardedAds.ShowResult result)
    {
        if (!result.Success)
            return;
        RecieveFX.PlayAll();
        foreach (var (achievement, levels) in offer)
        {
            for (var level = 0; level < levels && achievement is { IsAchieved: true, IsRecieved: false }; level++)
                achievementService.Receive(achievement, 2);
        }
        offer = [];
        // No gems fly for the doubled rewards, so the counters count them in.
        moneyService.FastCounterUpdate(false);
    }

    public void Pop()
    {
        Node.KillTweens();
        Node.LocalScale = new(1.08f);
        Node.ScaleTo(1, 0.2f);
    }

    public void StopFX()
    {
        Node.KillTweens();
        RecieveFX.StopAll();
    }

    private (Achievement Achievement, int Levels)[] Waiting() =>
        [
            .. achievementService
                .Achievements.Where(static achievement => achievement is { IsAchieved: true, IsRecieved: false })
                .Select(static achievement => (achievement, achievement.ReachedLevels())),
        ];
}
