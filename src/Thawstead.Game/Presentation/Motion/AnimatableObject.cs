namespace Thawstead.Game.Presentation.Motion;

/// <summary>One way for an element of the interface to come or go.</summary>
public abstract class AnimatableObject : Component
{
    /// <summary>Records the resting state, once, and puts the element in its starting state.</summary>
    public abstract void Init();

    /// <summary>Ends when the tween has completed or has been killed.</summary>
    public abstract Task Play();

    public abstract void Stop();
}
