/*
 * Follows a construction through three calls: SiteOpened, WorkStarted and Finished. Each tells
 * items from buildings by the caller's isItem flag, and then tells fire towers and the first fire
 * apart by the estate's key. The work sound's speaker is held from WorkStarted to Finished, so the
 * calls must come in that order, for one construction at a time.
 */
using Thawstead.Engine.Audio;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Economy.Building;

/// <summary>The sounds of a construction, and what its finish adds to the statistics.</summary>
internal sealed class ConstructionFanfare(ISoundService soundService, StatisticService statisticService)
{
    /// <summary>The first fire is only lit: it has no scaffold and no hammering, and counts as no building.</summary>
    private const string FirstFire = "FIER_TOWER_0";

    private Speaker? workSound;

    public void SiteOpened(Estate estate, bool isItem, Vector3 position)
    {
        if (!isItem && estate.Settings.Key != FirstFire)
            soundService.Play(SoundType.ScaffoldAppear, position);
    }

    public void WorkStarted(Estate estate, bool isItem, Vector3 position)
    {
        // The order of the tests matters: FIER_TOWER_0 fails all three and leaves the speaker
        // null, while FIER_TOWER_1 reaches the last.
        if (isItem)
            workSound = soundService.Play(SoundType.CraftStart, position);
        else if (!IsFireTower(estate))
            workSound = soundService.Play(SoundType.ConstructionStart, position);
        else if (estate.Settings.Key != FirstFire)
            workSound = soundService.Play(SoundType.FiretowerBuildStart, position);
    }

    public void Finished(Estate estate, bool isItem)
    {
        // Null here means that no work sound was started, as for the first fire.
        if (workSound is not null)
            soundService.Stop(workSound);
        workSound = null;

        soundService.Play(isItem ? SoundType.CraftFinish : SoundType.ConstructionFinish);
        if (isItem)
        {
            statisticService.IncreaseParam(StatisticParam.ToolsImproved, 1);
        }
        else if (estate.Settings.Key != FirstFire)
        {
            // A later fire tower counts twice, as a building and as a summer expansion.
            statisticService.IncreaseParam(StatisticParam.BuildingBuilded, 1);
            if (IsFireTower(estate))
                statisticService.IncreaseParam(StatisticParam.SummerExpanded, 1);
        }
    }

    /// <summary>
    /// Matches either word anywhere in the key, whatever the group; the test is case-sensitive,
    /// which works because keys are upper-cased.
    /// </summary>
    private static bool IsFireTower(Estate estate) =>
        estate.Settings.Key.Contains("BEACON") || estate.Settings.Key.Contains("TOWER");
}
