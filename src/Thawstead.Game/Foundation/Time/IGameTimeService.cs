namespace Thawstead.Game.Foundation.Time;

/// <summary>The game clock.</summary>
public interface IGameTimeService
{
    event Action? EverySecondTick;

    event Action? EveryFrameTick;

    /// <summary>Whole seconds of play over all launches.</summary>
    int ElapsedSeconds { get; }
}
