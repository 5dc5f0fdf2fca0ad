/*
 * Initialize restores the level numbers and start times, starts the first level if no number
 * exists yet, and listens to the estates still unbought. From then on purchases drive everything:
 * OnBought reports the finish, then starts the unbought group leads that name the bought estate
 * among their conditions. Both tables are keyed by estate key and saved when they change.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Time;

namespace Thawstead.Game.Economy.Estates;

/// <summary>Reports each estate to analytics as a level: it starts when it can be built, and finishes when it is bought.</summary>
/// <remarks>Levels are numbered in the order they first start or finish, across all launches, and never renumbered.</remarks>
public sealed class EstateAnalytics(
    IEstateFactory estateFactory,
    IGameTimeService gameTimeService,
    ISaveLoad saveLoad,
    ILevelEvents levelEvents
) : IInitializable
{
    public const string ESA_NUMBERS_SAVEKEY = "esa_numbers";
    public const string ESA_STARTTIME_SAVEKEY = "esa_startTime";

    /// <summary>The first level of a new game.</summary>
    public const string FirstLevel = "FIER_TOWER_0";

    private const string Difficulty = "default";
    private const string LevelType = "estate";
    private const string GameMode = "default";

    private Dictionary<string, int> levelNumbers = [];
    private Dictionary<string, int> startTime = [];

    public void Initialize()
    {
        levelNumbers = saveLoad.Load(ESA_NUMBERS_SAVEKEY, new Dictionary<string, int>());
        startTime = saveLoad.Load(ESA_STARTTIME_SAVEKEY, new Dictionary<string, int>());
        // An empty table marks a new game; StartLevel adds the first number, so later launches
        // skip this.
        if (levelNumbers.Count == 0)
            StartLevel(estateFactory.Get(FirstLevel));
        foreach (var estate in estateFactory.GETEVERYTHING().Where(estate => !estate.IsBought))
            estate.Bought += OnBought;
    }

    private int LevelNumber(Estate estate)
    {
        if (levelNumbers.TryGetValue(estate.Settings.Key, out var number))
            return number;
        // Max throws on an empty table, hence the separate case for 1. With 1 to 3 taken, the next
        // new key gets 4, and it is saved at once so that it holds at the next launch.
        number = levelNumbers.Count == 0 ? 1 : levelNumbers.Values.Max() + 1;
        levelNumbers[estate.Settings.Key] = number;
        saveLoad.Save(ESA_NUMBERS_SAVEKEY, levelNumbers);
        return number;
    }

    private void StartLevel(Estate estate)
    {
        startTime[estate.Settings.Key] = gameTimeService.ElapsedSeconds;
        // Must come before the event is sent, because it may add an entry to the table whose count
        // is reported: the first level goes out as number 1 of 1.
        var number = LevelNumber(estate);
        levelEvents.SendLevelStart(
            number,
            estate.Settings.Key,
            levelNumbers.Count,
            Difficulty,
            levelLoop: 1,
            random: false,
            LevelType,
            GameMode
        );
        saveLoad.Save(ESA_STARTTIME_SAVEKEY, startTime);
    }

    private void OnBought(Estate estate)
    {
        var number = LevelNumber(estate);
        // A level started at 120 seconds and bought at 300 reports a time of 180. Without a
        // recorded start the subtraction uses 0, so the whole elapsed time is reported.
        levelEvents.SendLevelFinish(
            number,
            estate.Settings.Key,
            levelNumbers.Count,
            Difficulty,
            levelLoop: 1,
            isRandom: false,
            LevelType,
            GameMode,
            result: "craft",
            time: gameTimeService.ElapsedSeconds - startTime.GetValueOrDefault(estate.Settings.Key),
            progress: 100,
            @continue: 1
        );
        // The estate is already marked as bought here, so its group's lead has moved on to the
        // next level. A completed group still yields its last estate, which the IsBought test
        // leaves out. Conditions are matched by key, as settings compare equal that way.
        foreach (var lead in estateFactory.GetAllLeads())
        {
            if (!lead.IsBought && lead.Settings.Conditions.Contains(estate.Settings))
                StartLevel(lead);
        }
    }
}
