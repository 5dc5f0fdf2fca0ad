/*
 * Turns counter changes into achievement progress and pays out levels on request. The constructor
 * loads how many levels were paid and sets each achievement to the next one, or to its last when
 * all are paid. From then on OnStatChanged refreshes the achievements that follow the changed
 * counter, while Receive pays a level, moves the achievement on and saves the new number. Progress
 * is stored under the config's Id, so a changed Id starts again from zero.
 */
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Events.Achievements;

/// <summary>Follows the statistics, tells when an achievement comes due, pays it and remembers how many levels each has paid.</summary>
public sealed class AchievementService : IAchievementService
{
    private const string SaveKey = "achievements_table";

    private readonly StatisticService statisticService;
    private readonly ISaveLoad saveLoad;
    private readonly MoneyService moneyService;
    private readonly Dictionary<string, int> achievementsTable;
    private readonly Achievement[] achievements;

    public AchievementService(
        StatisticService statisticService,
        ISaveLoad saveLoad,
        AchievementSettings settings,
        MoneyService moneyService
    )
    {
        (this.statisticService, this.saveLoad, this.moneyService) = (statisticService, saveLoad, moneyService);
        statisticService.OnStatChanged += OnStatChanged;
        achievementsTable = saveLoad.LoadCounts<string>(SaveKey);
        achievements = [.. settings.AchievementConfigs.Select(config => new Achievement(config, statisticService))];
        foreach (var achievement in achievements)
            achievement.SetLevel(ReceivedCount(achievement));
    }

    public event Action<Achievement>? AchivementAchived;

    public event Action<Achievement>? AchivementReceived;

    public event Action? AchivementsUpdated;

    public IReadOnlyList<Achievement> Achievements => achievements;

    public Achievement? LastAchievedAchievement { get; set; }

    public bool HasNotRecievedAchivements() =>
        Array.Exists(achievements, static achievement => achievement is { IsAchieved: true, IsRecieved: false });

    /// <summary>
    /// Pays the current level only, even if the counter already reaches later ones. The reward is
    /// read before SetLevel, which replaces it with the next level's.
    /// </summary>
    public void Receive(Achievement achievement, int multiplier)
    {
        moneyService.AddGems(multiplier * achievement.Reward);
        statisticService.IncreaseParam(StatisticParam.GemsGetFromAchievements, 1);
        // With 3 levels, receiving the one at index 2 gives 3: SetLevel then marks all as received
        // and stays at index 2.
        var received = achievement.Level + 1;
        achievement.SetLevel(received);

        // The gems are paid: a listener's failure must not keep the level from the save, or it would pay twice.
        Guard.Run(() => AchivementReceived?.Invoke(achievement));
        achievementsTable[achievement.Config.Id] = received;
        saveLoad.Save(SaveKey, achievementsTable);
    }

    /// <summary>The levels received, within the config: one that has lost levels since the save counts as all received.</summary>
    private int ReceivedCount(Achievement achievement)
    {
        var count = achievementsTable.GetValueOrDefault(achievement.Config.Id);
        var levels = achievement.Config.Levels.Count;
        if (count <= levels)
            return count;
        Log.Warning($"The achievement '{achievement.Config.Id}' was saved at {count} levels of its {levels}.");
        // Corrects the table in memory only; the save gets the lower number with the next Receive.
        return achievementsTable[achievement.Config.Id] = levels;
    }

    private void OnStatChanged(StatisticParam param, int value)
    {
        foreach (var achievement in achievements)
        {
            if (achievement.Config.Param != param)
                continue;
            // Read before UpdateValues overwrites it, so that only the crossing is reported: with
            // a target of 10, going from 9 to 10 raises the event, and 10 to 11 merely refreshes
            // the value.
            var wasAchieved = achievement.IsAchieved;
            if (!achievement.UpdateValues() || wasAchieved)
                continue;
            LastAchievedAchievement = achievement;
            AchivementAchived?.Invoke(achievement);
        }
        // Raised on every counter change, even if no achievement follows that counter.
        AchivementsUpdated?.Invoke();
    }
}
