using Thawstead.Game.Economy.Statistics;

namespace Thawstead.Game.Events.Achievements;

/// <summary>An achievement at its current level, measured against the statistic it follows.</summary>
public sealed class Achievement(AchievementConfig config, StatisticService statisticService)
{
    public AchievementConfig Config => config;

    /// <summary>The first level not yet received; the last one once all are.</summary>
    public int Level { get; private set; }

    /// <summary>Where the progress bar starts: the previous level's target.</summary>
    public int StartValue { get; private set; }

    public int TargetValue { get; private set; }

    public int CurrentValue { get; private set; }

    public int Reward { get; private set; }

    public bool IsAchieved { get; private set; }

    /// <summary>Every level has been received.</summary>
    public bool IsRecieved { get; private set; }

    public bool IsMax { get; private set; }

    /// <summary>Moves to a level by the number received so far; all of them, or more, mean the last one is done.</summary>
    public void SetLevel(int received)
    {
        var levels = config.Levels;
        IsRecieved = received >= levels.Count;
        Level = Math.Clamp(received, 0, levels.Count - 1);
        Reward = levels[Level].Prize;
        StartValue = Level == 0 ? 0 : levels[Level - 1].Target;
        TargetValue = levels[Level].Target;
        IsMax = Level >= levels.Count - 1;
        UpdateValues();
    }

    public bool UpdateValues()
    {
        CurrentValue = statisticService.GetParam(config.Param);
        return IsAchieved = CurrentValue >= TargetValue;
    }

    /// <summary>The prizes of this level and of every later one that the statistic already reaches.</summary>
    public int TotalPosibleReward() => config.Levels.Skip(Level).Take(ReachedLevels()).Sum(static level => level.Prize);

    /// <summary>How many levels, from this one on, the statistic already reaches.</summary>
    public int ReachedLevels()
    {
        var count = 0;
        while (Level + count < config.Levels.Count && config.Levels[Level + count].Target <= CurrentValue)
            count++;
        return count;
    }
}
