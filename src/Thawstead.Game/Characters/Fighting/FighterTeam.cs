namespace Thawstead.Game.Characters.Fighting;

/// <summary>A side in a battle; the golem is with the heroes.</summary>
public enum FighterTeam
{
    Heroes = 0,
    Zombies = 1,
}
