namespace Thawstead.Engine.Animation;

/// <summary>A way from an animator's state to the state of another name.</summary>
/// <param name="When">With none, the way is always open.</param>
/// <param name="WaitsForEnd">Whether the state's clip must have run once.</param>
public sealed record StateExit(string Target, Func<StateAnimator, bool>? When = null, bool WaitsForEnd = true);
