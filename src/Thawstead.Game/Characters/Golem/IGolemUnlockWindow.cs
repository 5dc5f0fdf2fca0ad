namespace Thawstead.Game.Characters.Golem;

/// <summary>The window that shows a new part of the golem before it flies onto the platform.</summary>
public interface IGolemUnlockWindow
{
    /// <summary>Until the player closes it, and its hide has finished.</summary>
    bool IsOpen { get; }

    void Show();
}
