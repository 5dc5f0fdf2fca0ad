namespace Thawstead.Engine.Animation;

/// <summary>Where a bone turns, in the space of the whole body at rest.</summary>
public sealed record Joint(string Name, string? Parent, Vector3 Position);
