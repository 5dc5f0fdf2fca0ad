using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Economy.PassiveUpgrades;

/// <summary>A passive upgrade at its current level.</summary>
public sealed class PassiveUpgrade(
    PassiveUpgradeConfig config,
    MoneyService moneyService,
    PassiveUpgradeService service
)
{
    public PassiveUpgradeConfig Config => config;

    public PassiveUpgradeType Type => config.Type;

    public int Level { get; private set; }

    public bool IsMax => Level == config.Levels.Count - 1;

    public int StartValue => config.Levels[0].Value;

    public int CurrentValue => config.Levels[Level].Value;

    public int NextValue => IsMax ? MaxValue : config.Levels[Level + 1].Value;

    public int MaxValue => config.Levels[^1].Value;

    /// <summary>The next level's price after the cost reduction, in whole numbers so that no rounding takes a gem off.</summary>
    public int Price =>
        IsMax ? 0 : config.Levels[Level + 1].Price * (100 - service.GetValue(PassiveUpgradeType.CostReduction)) / 100;

    public bool IsAvailable => !IsMax && moneyService.Gems >= Price;

    public void SetLevel(int level) => Level = SavedCounts.ClampLevel(Type.ToString(), level, config.Levels.Count);
}
