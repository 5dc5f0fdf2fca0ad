namespace Thawstead.Game.Events.Achievements;

/// <summary>What the main screen reads of the achievements: whether a reward is waiting, and when one comes due.</summary>
public interface IAchievementService
{
    /// <summary>Raised when a statistic makes an achievement achieved that was not.</summary>
    event Action? AchivementAchived;

    /// <summary>Whether some achievement is achieved and its reward not yet received.</summary>
    bool HasNotRecievedAchivements();
}
