namespace Thawstead.Game.Economy.Building;

/// <summary>The buttons of the main screen, which a show puts away.</summary>
public interface IHudButtons
{
    void ToggleButtons(bool isEnable);
}
