namespace Thawstead.Engine.Input;

/// <summary>One step of a pinch about a point in screen pixels.</summary>
/// <param name="Spread">How much further apart the fingers are than at the last step, in inches.</param>
public readonly record struct PinchGesture(GestureState State, Vector2 Focus, float Spread);
