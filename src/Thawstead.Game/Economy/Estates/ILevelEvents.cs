/*
 * Receives the level starts and finishes that EstateAnalytics sends. The levelCount it passes is
 * how many levels have been numbered so far, this one included, not how many estates exist.
 */
namespace Thawstead.Game.Economy.Estates;

/// <summary>Where the estates' levels are reported; the analytics above this floor hears them.</summary>
public interface ILevelEvents
{
    void SendLevelStart(
        int levelNumber,
        string levelId,
        int levelCount,
        string levelDiff,
        int levelLoop,
        bool random,
        string levelType,
        string gameMode
    );

    /// <summary>
    /// The time is in seconds since the level's recorded start.
    /// </summary>
    void SendLevelFinish(
        int levelNumber,
        string levelName,
        int levelCount,
        string levelDiff,
        int levelLoop,
        bool isRandom,
        string levelType,
        string gameMode,
        string result,
        int time,
        int progress,
        int @continue
    );
}
