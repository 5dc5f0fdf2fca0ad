/*
 * Drives an achievement service through changes of the statistics and records the events it
 * raises. Launch builds the services over the save of one TestWorld, so calling it again acts as a
 * restart with the same saved data. The helper also clears the list of heard events and subscribes
 * anew.
 */
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Events.Achievements;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Tests.Game.Events;

/// <summary>Achievements over the statistics: when they come due, what they pay and what is saved.</summary>
public sealed class AchievementServiceTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> heard = [];
    private StatisticService statistics = null!;
    private MoneyService money = null!;
    private AchievementService service = null!;

    public AchievementServiceTests() => Launch();

    /// <summary>
    /// Read from the current service, so it follows a new Launch.
    /// </summary>
    private Achievement Woodcutter => service.Achievements[0];

    public void Dispose() => test.Dispose();

    [Fact]
    public void AJumpOverTwoTargetsIsAnnouncedOnceAndTheSecondLevelIsDueAtOnceAfterTheFirst()
    {
        // 25 passes the targets 10 and 20, yet only one announcement comes.
        statistics.IncreaseParam(StatisticParam.WoodCut, 25);

        Assert.Equal(["achieved wood", "updated"], heard);
        Assert.Same(Woodcutter, service.LastAchievedAchievement);
        heard.Clear();
        service.Receive(Woodcutter, 1);

        Assert.Equal(["updated", "received wood"], heard);
        // After the first reward the second level runs from 10 to 20, and with 25 it is due
        // already, without a new announcement.
        Assert.Equal(
            (1, 10, 20, true),
            (Woodcutter.Level, Woodcutter.StartValue, Woodcutter.TargetValue, Woodcutter.IsAchieved)
        );
        Assert.True(service.HasNotRecievedAchivements());
        // Only the second level's reward of 10 counts here, because the third target of 50 is not
        // reached.
        Assert.Equal(10, Woodcutter.TotalPosibleReward());
    }

    [Fact]
    public void AfterTheLastLevelTheAchievementStaysAchievedAndIsSavedAsAllReceived()
    {
        statistics.IncreaseParam(StatisticParam.WoodCut, 100);
        for (var level = 0; level < 3; level++)
            service.Receive(Woodcutter, 1);

        // The level stops at the last index, 2, when the third reward is taken, so IsRecieved is
        // what tells a finished achievement from one whose last reward is still due.
        Assert.Equal(
            (true, 2, true, true, false),
            (
                Woodcutter.IsRecieved,
                Woodcutter.Level,
                Woodcutter.IsMax,
                Woodcutter.IsAchieved,
                service.HasNotRecievedAchivements()
            )
        );
        // The save holds the number of rewards taken, 3, and not the level, so a launch can tell
        // the two apart.
        Assert.Equal(3, new FileSaveLoad(test.World).Load<Dictionary<string, int>>("achievements_table")["wood"]);
        Launch();
        Assert.Equal((true, 2), (Woodcutter.IsRecieved, Woodcutter.Level));
        Assert.Empty(heard);
    }

    [Fact]
    public void ADoubledRewardPaysTwiceAndCountsAsOneReward()
    {
        statistics.IncreaseParam(StatisticParam.WoodCut, 10);
        service.Receive(Woodcutter, 2);

        // The first level pays 5, doubled to 10 gems, while the statistic of rewards rises by 1
        // and not by 2.
        Assert.Equal(10, money.Gems);
        Assert.Equal(1, statistics.GetParam(StatisticParam.GemsGetFromAchievements));
    }

    [Fact]
    public void AChangeOfAStatisticThatNoAchievementFollowsStillUpdates()
    {
        statistics.IncreaseParam(StatisticParam.ZombiesDefeated, 1);

        Assert.Equal(["updated"], heard);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, 2, false)]
    [InlineData(3, 2, true)]
    [InlineData(7, 2, true)]
    [InlineData(-4, 0, false)]
    public void ASavedCountIsBroughtWithinTheLevels(int saved, int level, bool received)
    {
        // Written before Launch, because the new service reads the table as it is built. Counts
        // are held between 0 and 3: 7 is taken as 3, which is level 2 with all received, and -4 as
        // 0.
        new FileSaveLoad(test.World).Save("achievements_table", new Dictionary<string, int> { ["wood"] = saved });
        Launch();

        Assert.Equal((level, received), (Woodcutter.Level, Woodcutter.IsRecieved));
        statistics.IncreaseParam(StatisticParam.WoodCut, 1000);
        // 1000 is beyond every target, so a reward is due unless all were taken already.
        Assert.Equal(!received, service.HasNotRecievedAchivements());
    }

    private void Launch()
    {
        var save = new FileSaveLoad(test.World);
        (statistics, money) = (new StatisticService(save), new MoneyService(save));
        // Each level gives its reward first and its target second: 5 gems at 10, 10 at 20 and 20
        // at 50.
        AchievementLevel[] levels = [new(5, 10), new(10, 20), new(20, 50)];
        var settings = new AchievementSettings([
            new("wood", StatisticParam.WoodCut, levels),
            new("stone", StatisticParam.StonesMined, [new(5, 1)]),
        ]);
        service = new AchievementService(statistics, save, settings, money);
        heard.Clear();
        // Subscribed after the service is built, so the list holds only what happens after the
        // launch.
        service.AchivementAchived += achievement => heard.Add($"achieved {achievement.Config.Id}");
        service.AchivementReceived += achievement => heard.Add($"received {achievement.Config.Id}");
        service.AchivementsUpdated += () => heard.Add("updated");
    }
}
