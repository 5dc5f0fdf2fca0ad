namespace Thawstead.Game.Characters.StandingSpots;

/// <summary>Anybody who books a standing spot.</summary>
public interface IInteractor
{
    /// <summary>Raised when the interactor leaves the world.</summary>
    event Action<IInteractor>? Removed;

    Vector3 Position { get; }

    Node Node { get; }
}
