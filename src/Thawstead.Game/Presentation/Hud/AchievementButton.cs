using Thawstead.Game.Events.Achievements;

namespace Thawstead.Game.Presentation.Hud;

/// <summary>Opens the achievements; its badge says that a reward is waiting to be collected.</summary>
public sealed class AchievementButton : GatedButton
{
    private IAchievementService? achievementService;

    protected override bool HasService => achievementService is not null;

    // Its badge is left as the screen was made until the button first shows.
    protected override bool HidesBadgeAtFirst => false;

    /// <param name="achievementService">None until the achievements are in the game, and then the button stays away.</param>
    public void Construct(IAchievementService? achievementService = null)
    {
        this.achievementService = achievementService;
        if (achievementService is not null)
            achievementService.AchivementAchived += OnAchivementAchived;
    }

    protected override void UpdateBadge() => OnAchivementAchived(null);

    private void OnAchivementAchived(Achievement? achieved) =>
        Notification.UpdateNotification(achievementService?.HasNotRecievedAchivements() ?? false);
}
