using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Time;

namespace Thawstead.Game.Economy.OfflineReward;

/// <summary>Fills the storages with what the camp made while the game was away, and says so.</summary>
/// <remarks>The wall time is saved every game second, so only the first second after a long gap finds one.</remarks>
public sealed class OfflineRewardService(
    World world,
    OfflineRewardSettings settings,
    ISaveLoad saveLoad,
    IGameTimeService gameTimeService,
    IOfflineRewardWindow offlineRewardWindow,
    Inventory inventory,
    IOfflineAirdrop airdropService
) : IInitializable
{
    public const string SaveKey = "last_session_time";

    /// <summary>A shorter absence is a pause, not a time away.</summary>
    public const double LeastSecondsAway = 180;

    private DateTime lastSessionTime;

    private DateTime Now => world.WallClock.GetUtcNow().UtcDateTime;

    public void Initialize()
    {
        var untimed = settings.Priority.Where(type => settings.ResourceEarnTimeInSeconds.GetValueOrDefault(type) <= 0);
        if (untimed.Any())
        {
            Log.Error($"The offline reward has no time per item for {string.Join(", ", untimed)}, and is off.");
            return;
        }
        lastSessionTime = saveLoad.Load(SaveKey, Now);
        gameTimeService.EverySecondTick += OnSecond;
    }

    private void OnSecond()
    {
        CheckReward();
        lastSessionTime = Now;
        saveLoad.Save(SaveKey, lastSessionTime);
    }

    private void CheckReward()
    {
        // A clock set back gives a negative time away, which earns nothing.
        var offlineTime = (Now - lastSessionTime).TotalSeconds;
        if (offlineTime <= LeastSecondsAway)
            return;
        Dictionary<ItemType, int> rewards = [];
        foreach (var type in settings.Priority)
        {
            // A storage that holds more than its room has none, and takes no time from the types after it.
            var room = Math.Max(0, inventory.GetStorageCapacity(type) - inventory.GetCount(type));
            var seconds = settings.ResourceEarnTimeInSeconds[type];
            var earned = (int)Math.Min(room, Math.Truncate(offlineTime / seconds));
            offlineTime -= (long)earned * seconds;
            rewards[type] = earned;
            inventory.Add(type, earned);
        }
        if (!rewards.Values.Any(earned => earned > 0))
            return;
        offlineRewardWindow.SetReward(rewards);
        offlineRewardWindow.SetAirdropReward(airdropService.GetOfflineReward());
        offlineRewardWindow.Show();
    }
}
