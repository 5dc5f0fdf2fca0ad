namespace Thawstead.Game.Events.Achievements;

/// <summary>The achievements: which are due, what they pay, and the events that the HUD and the window follow.</summary>
public interface IAchievementService
{
    /// <summary>Raised when a statistic makes an achievement achieved that was not.</summary>
    event Action<Achievement>? AchivementAchived;

    /// <summary>Raised after every level received.</summary>
    event Action<Achievement>? AchivementReceived;

    /// <summary>Raised after every change of a statistic.</summary>
    event Action? AchivementsUpdated;

    IReadOnlyList<Achievement> Achievements { get; }

    /// <summary>The one that most recently crossed a target; the window scrolls to it and clears it.</summary>
    Achievement? LastAchievedAchievement { get; set; }

    /// <summary>Whether some achievement is achieved and its reward not yet received.</summary>
    bool HasNotRecievedAchivements();

    /// <summary>Pays the current level's prize times the multiplier and moves to the next. The caller has checked that it is due.</summary>
    void Receive(Achievement achievement, int multiplier);
}
