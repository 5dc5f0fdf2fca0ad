/*
 * Builds the named analytics events as ordered dictionaries and hands them to the client that
 * CustomAnalytics.Instance gives. A typical Send method collects its parameters, adds stage or
 * optional pairs, and ends in Report, which also flushes the buffer for level and stage events.
 * Two things are remembered between calls in State: the last level start, written by
 * GetLevelStartParameters and saved as text too, and the last ad placement, written by
 * SendVideoAdsStarted. SendVideoAdsWatched reads both, so what it sends depends on which of those
 * calls came before it.
 */
using System.Text;

namespace Thawstead.Game.Services.Analytics;

/// <summary>Every analytics event of the game, one operation each, and the level the player was last on.</summary>
/// <remarks>
/// The levels are the estates. The last level start is kept in the preferences too, so that an ad watched right
/// after a restart still says where the player was.
/// </remarks>
public static class CommonEvents
{
    /// <summary>
    /// The preferences entry that GetLevelStartParameters writes and LoadLevelStartParams reads;
    /// under another key, a level start saved by an earlier run would not be found.
    /// </summary>
    public const string LevelStartParamsKey = "level_start_params";

    /// <summary>
    /// Taken from the current world at each use, so the remembered level and placement belong to
    /// that world and not to static fields.
    /// </summary>
    private static State Current => World.Current.Shared<State>();

    /// <summary>
    /// Not a plain getter: it also makes this level the remembered one and overwrites the saved
    /// copy. The dictionary returned is the same object that State keeps, so pairs a caller adds
    /// afterwards, such as stage_number, go with later watched ads as well, while the preferences
    /// hold just the seven pairs set here.
    /// </summary>
    public static OrderedDictionary<string, object> GetLevelStartParameters(
        int levelNumber,
        string levelId,
        int levelCount,
        string levelDiff,
        int levelLoop,
        bool random,
        string levelType,
        string gameMode
    )
    {
        // The loop number is accepted but is not part of the event.
        _ = levelLoop;
        OrderedDictionary<string, object> parameters = new()
        {
            ["level_number"] = Decimal(levelNumber),
            ["level_name"] = levelId,
            ["level_count"] = Decimal(levelCount),
            ["level_diff"] = levelDiff,
            ["level_random"] = Flag(random),
            ["level_type"] = levelType,
            ["game_mode"] = gameMode,
        };
        Current.LastLevelStartParams = parameters;
        // Saved as key=value pairs, each closed by a semicolon, for example
        // "level_number=3;level_name=A;level_count=7;" and so on. A value that holds '=' or ';'
        // would not be read back whole.
        var stored = new StringBuilder();
        foreach (var (key, value) in parameters)
            stored.Append($"{key}={value};");
        World.Current.Storage.Preferences.Save(LevelStartParamsKey, stored.ToString());
        return parameters;
    }

    /// <summary>
    /// Gives a new dictionary and remembers nothing, so after a finish the last level start still
    /// stands and goes with the next watched ad.
    /// </summary>
    public static OrderedDictionary<string, object> GetLevelFinishParameters(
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
    )
    {
        _ = levelLoop;
        return new()
        {
            ["level_number"] = Decimal(levelNumber),
            ["level_name"] = levelName,
            ["level_count"] = Decimal(levelCount),
            ["level_diff"] = levelDiff,
            ["level_random"] = Flag(isRandom),
            ["level_type"] = levelType,
            ["game_mode"] = gameMode,
            ["result"] = result,
            ["time"] = Decimal(time),
            ["progress"] = Decimal(progress),
            ["continue"] = Decimal(@continue),
        };
    }

    public static void SendLevelStart(
        int levelNumber,
        string levelId,
        int levelCount,
        string levelDiff,
        int levelLoop,
        bool random,
        string levelType,
        string gameMode,
        IReadOnlyDictionary<string, object>? optionalParameters = null
    )
    {
        var parameters = GetLevelStartParameters(
            levelNumber,
            levelId,
            levelCount,
            levelDiff,
            levelLoop,
            random,
            levelType,
            gameMode
        );
        // When an optional key clashes, nothing is sent, but the level start has already been
        // remembered and saved by the call above.
        if (!AddAll(parameters, optionalParameters))
            return;
        Report("level_start", parameters, flush: true);
        DebugLogEventsData("level_start", parameters);
    }

    public static void SendLevelFinish(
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
        int @continue,
        IReadOnlyDictionary<string, object>? optionalParameters = null
    )
    {
        var parameters = GetLevelFinishParameters(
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
        if (!AddAll(parameters, optionalParameters))
            return;
        Report("level_finish", parameters, flush: true);
        DebugLogEventsData("level_finish", parameters);
    }

    /// <summary>
    /// Takes parameters that are already complete and sends them as they are, without the check for
    /// double keys or the debug log line.
    /// </summary>
    public static void SendLevelFinish(IReadOnlyDictionary<string, object> parameters) =>
        Report("level_finish", parameters, flush: true);

    /// <summary>
    /// Goes through GetLevelStartParameters, so a stage start also replaces the remembered and the
    /// saved level start.
    /// </summary>
    public static void SendSubLevelStart(
        int levelNumber,
        string levelId,
        int levelCount,
        string levelDiff,
        int levelLoop,
        bool random,
        string levelType,
        string gameMode,
        int stageNumber,
        int stageCount,
        IReadOnlyDictionary<string, object>? optionalParameters = null
    )
    {
        var parameters = GetLevelStartParameters(
            levelNumber,
            levelId,
            levelCount,
            levelDiff,
            levelLoop,
            random,
            levelType,
            gameMode
        );
        // The stage pairs go in before the optional ones, so an optional "stage_number" is caught
        // by AddAll and logged; the other way round, Add would throw.
        AddStage(parameters, levelId, stageNumber, stageCount);
        if (AddAll(parameters, optionalParameters))
            Report("stage_start", parameters, flush: true);
    }

    public static void SendSubLevelFinish(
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
        int @continue,
        int stageNumber,
        int stageCount
    )
    {
        var parameters = GetLevelFinishParameters(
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
        AddStage(parameters, levelName, stageNumber, stageCount);
        Report("stage_finish", parameters, flush: true);
    }

    public static void SendStageFinish(IReadOnlyDictionary<string, object> parameters) =>
        Report("stage_finish", parameters, flush: true);

    /// <summary>Adds the stage to a level finish; the stage takes the level's name.</summary>
    public static OrderedDictionary<string, object> ExpandLevelFinishToStageFinish(
        OrderedDictionary<string, object> source,
        int stageNumber,
        int stageCount
    )
    {
        // Changes the dictionary it is given and returns that same object. It needs a "level_name"
        // that is a string, and a second call on the same dictionary throws, because the stage
        // keys are there already.
        AddStage(source, (string)source["level_name"], stageNumber, stageCount);
        return source;
    }

    public static void SendSkinUnlock(string skin_type, string skin_name, string unlock_type) =>
        Report(
            "skin_unlock",
            new OrderedDictionary<string, object>
            {
                ["skin_type"] = skin_type,
                ["skin_name"] = skin_name,
                ["unlock_type"] = unlock_type,
            }
        );

    public static void SendRateUs(string rate_result) =>
        Report("rate_us", new OrderedDictionary<string, object> { ["rate_result"] = rate_result });

    public static void SendVideoAdsAvailable(string type, string placement, AdActionResultType result) =>
        VideoAdsAvailable(type, placement, result);

    /// <summary>
    /// Lowers the placement as SendVideoAdsStarted does, so both events spell it alike, but leaves
    /// LastPlacement untouched.
    /// </summary>
    public static void VideoAdsAvailable(string adType, string placement, AdActionResultType result) =>
        Report("video_ads_available", AdParameters(adType, placement.ToLowerInvariant(), result));

    public static void SendVideoAdsStarted(string adType, string placement, AdActionResultType result)
    {
        var lowered = placement.ToLowerInvariant();
        var parameters = AdParameters(adType, lowered, result);
        // Kept for SendVideoAdsWatched, which is not told the placement and reports the one
        // started last.
        Current.LastPlacement = lowered;
        Report("video_ads_started", parameters);
    }

    /// <summary>Carries the level of the last level start, so that an ad can be told apart by where it was seen.</summary>
    public static void SendVideoAdsWatched(string adType, AdActionResultType result)
    {
        var state = Current;
        // With no ad started since launch there is no placement to report, and an empty text goes
        // out.
        var parameters = AdParameters(adType, state.LastPlacement ?? "", result);
        // State is empty after a restart, so the saved level start is read once it is needed. If
        // there is none, AddAll gets null, adds nothing, and the event goes out without a level.
        if (state.LastLevelStartParams is null)
            LoadLevelStartParams();
        if (AddAll(parameters, state.LastLevelStartParams))
            Report("video_ads_watch", parameters);
    }

    public static void SendTutorialFinish(string stepName, bool isRestarted)
    {
        _ = isRestarted;
        Report("tutorial", new OrderedDictionary<string, object> { ["step_name"] = stepName });
    }

    /// <summary>Reads back the level start that the preferences hold; pairs that do not read as one are dropped.</summary>
    public static void LoadLevelStartParams()
    {
        var stored = World.Current.Storage.Preferences.Load(LevelStartParamsKey, "");
        if (stored.Length == 0)
            return;
        try
        {
            OrderedDictionary<string, object> parameters = [];
            // The text ends in ';', so the last part is empty; split at '=' it gives one piece,
            // not two, and is skipped. A part such as "a=b=c" gives three pieces and is skipped
            // too.
            foreach (var part in stored.Split(';'))
            {
                if (part.Split('=') is [var key, var value])
                    parameters.Add(key, value);
            }
            // Assigned only after all parts are read. A key that occurs twice makes Add throw an
            // ArgumentException, and the remembered level then stays as it was, so the next
            // watched ad tries again if it was null.
            Current.LastLevelStartParams = parameters;
        }
        catch (ArgumentException exception)
        {
            Log.Error($"The stored level start cannot be read: {exception}");
        }
    }

    /// <summary>Writes the event to the log, for a developer.</summary>
    public static void DebugLogEventsData(string eventName, IReadOnlyDictionary<string, object> eventData)
    {
        if (!CustomAnalytics.IsDevelopment)
            return;
        var line = new StringBuilder($"SendEvent: {eventName} ");
        foreach (var (key, value) in eventData)
            line.Append($"{key}: {value};");
        Log.Info(line.ToString());
    }

    /// <summary>
    /// The result is sent under its enum member's name, so renaming a member changes the data. The
    /// connection is an int, unlike the level numbers, which are sent as text.
    /// </summary>
    private static OrderedDictionary<string, object> AdParameters(
        string adType,
        string placement,
        AdActionResultType result
    ) =>
        new()
        {
            ["ad_type"] = adType,
            ["placement"] = placement,
            ["result"] = result.ToString(),
            ["connection"] = Reachability.IsInternetReachable ? 1 : 0,
        };

    private static void AddStage(
        OrderedDictionary<string, object> parameters,
        string levelName,
        int stageNumber,
        int stageCount
    )
    {
        // Stage numbers come in counted from 0 and are sent counted from 1: stage 0 of 3 is sent
        // as "1" with a count of "3". The count is not shifted.
        parameters.Add("stage_number", Decimal(stageNumber + 1));
        parameters.Add("stage_name", levelName);
        parameters.Add("stage_count", Decimal(stageCount));
    }

    /// <summary>A key that is there already is a caller's mistake, and costs the event, not the game.</summary>
    private static bool AddAll(
        OrderedDictionary<string, object> parameters,
        IEnumerable<KeyValuePair<string, object>>? more
    )
    {
        // Null counts as nothing to add. Pairs added before a clash stay in the dictionary, so on
        // false the caller must drop the event.
        foreach (var (key, value) in more ?? [])
        {
            if (!parameters.TryAdd(key, value))
            {
                Log.Error($"An analytics event cannot carry '{key}' twice, and is not sent.");
                return false;
            }
        }
        return true;
    }

    private static void Report(string name, IReadOnlyDictionary<string, object> parameters, bool flush = false)
    {
        // Fetched once, so the event and its flush go to the same client even if another is put in
        // place meanwhile. Events without a flush wait in the client's buffer until the next one,
        // which CustomAnalytics makes every few seconds.
        var client = CustomAnalytics.Instance;
        client.ReportEvent(name, parameters);
        if (flush)
            client.SendEventsBuffer();
    }

    /// <summary>
    /// The invariant culture keeps the digits and the minus sign the same whatever language the
    /// player's system uses.
    /// </summary>
    private static string Decimal(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string Flag(bool flag) => flag ? "1" : "0";

    private sealed class State
    {
        public OrderedDictionary<string, object>? LastLevelStartParams { get; set; }

        /// <summary>
        /// Held in memory alone, unlike the level start, so it is null after a restart.
        /// </summary>
        public string? LastPlacement { get; set; }
    }
}
