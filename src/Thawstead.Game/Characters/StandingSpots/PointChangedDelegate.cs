namespace Thawstead.Game.Characters.StandingSpots;

/// <summary>Stand here, and look there.</summary>
public delegate void PointChangedDelegate(Vector3 position, Vector3 lookAt);
