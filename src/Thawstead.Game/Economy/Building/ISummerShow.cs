namespace Thawstead.Game.Economy.Building;

/// <summary>The show of summer spreading from a new fire tower, which a story scene waits for.</summary>
public interface ISummerShow
{
    /// <summary>True while the show has the camera and the buttons.</summary>
    bool IsShowing { get; }
}
