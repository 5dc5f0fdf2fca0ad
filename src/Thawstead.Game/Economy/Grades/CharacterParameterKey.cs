/*
 * Names the hero stats that CharacterSettings maps to lists by level; its indexer gives the six
 * speeds an empty list.
 */
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Grades;

/// <summary>The heroes' stats.</summary>
public enum CharacterParameterKey
{
    HP,
    ColdResistance,
    AtkCountdown,
    AtkRadius,
    AtkDmg,
    Backpack,
    ReactionsRads,
    WoodSkill,
    StoneSkill,
    IronSkill,
    MoveSpeed,
    WoodMiningSpeed,
    StoneMiningSpeed,
    FoodMiningSpeed,
    IronMiningSpeed,
    BuildingSpeed,
}
