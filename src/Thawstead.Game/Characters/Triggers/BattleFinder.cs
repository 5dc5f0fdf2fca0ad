using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Game.Characters.Triggers;

/// <summary>Fires while its fighter has been drawn into a battle.</summary>
public sealed class BattleFinder(IFighter fighter, IBattleRoster battlePositioner) : PollingTrigger
{
    /// <summary>The battle found last, for the state that is entered.</summary>
    public IBattleProducer? Battle { get; set; }

    protected override bool Holds()
    {
        if (battlePositioner.GetBattle(fighter) is not { } battle)
            return false;
        Battle = battle;
        return true;
    }
}
