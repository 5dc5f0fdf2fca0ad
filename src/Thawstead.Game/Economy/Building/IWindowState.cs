namespace Thawstead.Game.Economy.Building;

/// <summary>Tells whether the player is looking at the camp or at a window.</summary>
public interface IWindowState
{
    bool IsDefaultShowing();

    /// <summary>Whether a popup is open over whatever window is current.</summary>
    bool IsPopupShowing() => false;
}
