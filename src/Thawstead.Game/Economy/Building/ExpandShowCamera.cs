namespace Thawstead.Game.Economy.Building;

/// <summary>Marks the node, inactive until then, whose camera watches summer spread from a new fire tower.</summary>
public sealed class ExpandShowCamera : Component;
