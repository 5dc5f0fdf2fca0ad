namespace Thawstead.Engine.Input;

/// <summary>One step of a finger dragged over the world, at a point in screen pixels.</summary>
public readonly record struct PanGesture(GestureState State, Vector2 Focus);
