/*
 * Asks every frame until a raid starts, then fires every 0.1 seconds.
 */
namespace Thawstead.Game.Characters.Triggers;

/// <summary>Fires during a raid.</summary>
public sealed class RaidListener(IRaidStatus raids) : PollingTrigger
{
    protected override bool IsVigilant => true;

    protected override bool Holds() => raids.IsRaidActive;
}
