namespace Thawstead.Game.Characters.Fighting;

/// <summary>Knows who is in which battle.</summary>
public interface IBattleRoster
{
    IBattleProducer? GetBattle(IFighter fighter);
}
