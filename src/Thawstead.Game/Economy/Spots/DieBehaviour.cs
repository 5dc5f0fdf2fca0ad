namespace Thawstead.Game.Economy.Spots;

/// <summary>How a resource spot leaves when it is used up, and how it comes back.</summary>
public abstract class DieBehaviour : Component
{
    public abstract Task PlayDie();

    public abstract void SetDeadImmediately();

    /// <summary>Starts the way back to the living look.</summary>
    public abstract void Restore();
}
