namespace Thawstead.Game.Economy.Items;

/// <summary>Says whether an item may be taken.</summary>
public delegate bool Condition(PhysicItem item);
