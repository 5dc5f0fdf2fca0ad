namespace Thawstead.Game.Characters.Triggers;

/// <summary>What the brains need to know of raids.</summary>
public interface IRaidStatus
{
    bool IsRaidActive { get; }
}
