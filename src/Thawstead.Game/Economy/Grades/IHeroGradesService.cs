using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Grades;

/// <summary>The stats that all heroes share, from their equipment and their upgrades.</summary>
public interface IHeroGradesService
{
    /// <summary>Raised with the new backpack level.</summary>
    event Action<int>? BackpackUp;

    /// <summary>Raised when any stat but the backpack has changed.</summary>
    event Action? Changed;

    /// <summary>Raised with the new level of the movement speed.</summary>
    event Action<int>? SpeedUp;

    event Action<HeroUpgrade>? Upgraded;

    HeroUpgrade[] Upgrades { get; }

    int GetBackpackSizeValue();

    float GetMoveSpeedValue();

    int GetCurrentLevel(string key);

    bool IsLastLevel(string key);

    /// <summary>Raises an upgrade by one level; the caller pays.</summary>
    void Upgrade(string key);

    float GetCurrentBuildSpeed();

    /// <summary>The seconds that one item of a type takes.</summary>
    float GetGatheringTime(ItemType spotType);

    float GetBaseGatheringTime(ItemType spotType);

    float GetBaseBuildSpeed();

    float GetBaseMoveSpeed();

    float GetCurrentAttackTime();

    float GetAttackRadius();

    float GetSeekingRadius();

    float GetDamage();

    float GetMaxHp();

    /// <summary>The hit points lost in each game second outside the warmth.</summary>
    float GetColdDamage();
}
