namespace Thawstead.Engine.Input;

/// <summary>Where a gesture is in its course.</summary>
public enum GestureState
{
    Began,
    Executing,
    Ended,
}
