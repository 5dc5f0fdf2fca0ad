using Thawstead.Game.Characters.Triggers;

namespace Thawstead.Game.Composition;

/// <summary>Stands in for the raids: none ever comes.</summary>
public sealed class PendingRaids : IRaidStatus
{
    public bool IsRaidActive => false;

    public bool IsRaidBattleStart => false;
}
