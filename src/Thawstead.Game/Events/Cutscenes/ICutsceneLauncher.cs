namespace Thawstead.Game.Events.Cutscenes;

/// <summary>What the main screen follows of the cutscenes: an expedition's countdown, and each scene's start and end.</summary>
public interface ICutsceneLauncher
{
    /// <summary>Raised only for an expedition, when its countdown begins.</summary>
    event Action? StartedPreparing;

    event Action? Started;

    event Action? Finished;
}
