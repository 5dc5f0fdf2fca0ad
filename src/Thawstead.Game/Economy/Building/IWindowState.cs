namespace Thawstead.Game.Economy.Building;

/// <summary>Tells whether the player is looking at the camp or at a window.</summary>
public interface IWindowState
{
    bool IsDefaultShowing();

    /// <summary>Whether a popup is open over whatever window is current.</summary>
    bool IsPopupShowing() => false;

    /// <summary>Whether the camp itself is seen: its own screen is current, and no popup lies over it.</summary>
    bool IsCampInView() => IsDefaultShowing() && !IsPopupShowing();
}
