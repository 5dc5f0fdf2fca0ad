namespace Thawstead.Game.Economy.Items;

/// <summary>The kinds of thing that the camp gathers and keeps. Save keys carry the members' names.</summary>
public enum ItemType
{
    Undefined = 0,
    Wood = 1,
    Rocks = 2,
    Iron = 3,
    Food = 4,
    Tray = 999,
    Gem = 1000,
}
