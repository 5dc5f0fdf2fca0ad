namespace Thawstead.Game.Characters.Triggers;

/// <summary>What the brains need to know of raids.</summary>
public interface IRaidStatus
{
    bool IsRaidActive { get; }

    /// <summary>False from a raid's start until the camp and the dead have met.</summary>
    bool IsRaidBattleStart { get; }
}
