/*
 * Forwards level starts and finishes made through ILevelEvents to the static CommonEvents,
 * argument for argument and without optional extra parameters. It holds no state of its own.
 */
using Thawstead.Game.Economy.Estates;

namespace Thawstead.Game.Services.Analytics;

/// <summary>Hands the estates' levels to the event catalogue.</summary>
public sealed class CatalogueLevelEvents : ILevelEvents
{
    /// <summary>
    /// Does more than send: CommonEvents also remembers this level and saves it to the preferences,
    /// for later ad events.
    /// </summary>
    public void SendLevelStart(
        int levelNumber,
        string levelId,
        int levelCount,
        string levelDiff,
        int levelLoop,
        bool random,
        string levelType,
        string gameMode
    ) =>
        CommonEvents.SendLevelStart(
            levelNumber,
            levelId,
            levelCount,
            levelDiff,
            levelLoop,
            random,
            levelType,
            gameMode
        );

    /// <summary>
    /// Time, progress and continue are neighbouring ints, so a swapped pair would still compile and
    /// send wrong numbers.
    /// </summary>
    public void SendLevelFinish(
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
    ) =>
        CommonEvents.SendLevelFinish(
            levelNumber,
            levelName,
            levelCount,
            levelDiff,
            levelLoop,
            isRandom,
            levelType,
            gameMode,
            result,
            time,
            progress,
            @continue
        );
}
