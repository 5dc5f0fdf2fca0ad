using Thawstead.Engine.Particles;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Events.Achievements;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Presentation.Achievements;

/// <summary>The banner that unrolls over the HUD when an achievement comes due, once the tutorial is behind the player.</summary>
public sealed class NewAchievementNotification : Component
{
    private const float RevealSeconds = 0.8f;
    private const float FadeSeconds = 0.6f;

    private StatisticService statisticService = null!;
    private Vector2 maskSize;
    private bool conditionBought;

    public required Label AchievementName { get; init; }
    public required OpacityGroup CanvasGroup { get; init; }
    public required UiParticles ApeearFx { get; init; }

    /// <summary>Its width reveals the banner.</summary>
    public required Box Mask { get; init; }
    public float HideTime { get; init; } = 5;
    public required GameTrigger Condition { get; init; }

    public void Construct(IAchievementService achievementService, StatisticService statisticService)
    {
        this.statisticService = statisticService;
        achievementService.AchivementAchived += OnAchivementAchived;
        maskSize = Mask.Size;
        Node.Active = false;
        if (Condition.Happened)
            conditionBought = true;
        else
            Condition.AddListener(OnCondition);
    }

    public void Show()
    {
        Mask.Size = Mask.Size with { X = 0 };
        CanvasGroup.Alpha = 1;
        Tween.KillAll(CanvasGroup);
        Node.Active = true;
        ApeearFx.Play();
        Tween.KillAll(Mask);
        Mask.ResizeTo(maskSize, RevealSeconds).InRealTime().OnComplete(ApeearFx.Stop);
        // A timer of its own, not a routine: a window that hides the main screen would stop a routine for good, and
        // the banner would wait over the big buttons until the next launch.
        Tween.After(HideTime, Hide).For(this);
    }

    public void Hide()
    {
        Tween.KillAll(this);
        CanvasGroup.FadeTo(0, FadeSeconds).InRealTime().OnComplete(() => Node.Active = false);
    }

    private Task OnCondition(GameTrigger trigger)
    {
        conditionBought = true;
        statisticService.IncreaseParam(StatisticParam.TutorialFinished, 1);
        return Task.CompletedTask;
    }

    private void OnAchivementAchived(Achievement achievement)
    {
        if (Node.Parent is not { ActiveInTree: true } || !conditionBought)
            return;
        AchievementName.Text = LocalizationStrings.Instance.GetLocalizedString(achievement.Config.Label);
        Show();
    }
}
