using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Game.Composition;

/// <summary>Stands in for the battles: nobody is ever in one.</summary>
public sealed class PendingBattles : IBattleRoster
{
    public IBattleProducer? GetBattle(IFighter fighter) => null;
}
