namespace Thawstead.Game.Characters.Fighting;

/// <summary>What a character holds, and also what caused a change of hit points.</summary>
public enum WeaponType
{
    None = 0,
    Axe = 1,
    Pickaxe = 2,
    Mallet = 3,
    Torch = 4,
    Crowbar = 5,
    Claws = 6,

    /// <summary>Marks every healing.</summary>
    Heal = 7,

    /// <summary>The cold, which hurts heroes.</summary>
    Snow = 8,
    Flamethrower = 9,

    /// <summary>The warmth, which burns the dead.</summary>
    Heat = 10,
    GolemHands = 11,
}
