namespace Thawstead.Game.Events.Cutscenes;

/// <summary>The cutscenes as the rest of the game follows them.</summary>
public interface ICutsceneLauncher
{
    /// <summary>Raised only for an expedition, when its countdown begins.</summary>
    event Action<Cutscene>? StartedPreparing;

    event Action<Cutscene>? Started;

    /// <summary>Raised with <see cref="IsPlaying"/> already false, before the heroes come back.</summary>
    event Action<Cutscene>? Finished;

    bool IsPlaying { get; }

    bool IsPreparingForCutcsene { get; }

    /// <summary>Whole seconds left in an expedition's countdown.</summary>
    int NextCutsceneCountdown { get; }

    /// <summary>The expedition being prepared or played; none for the other scenes.</summary>
    Cutscene? CurrentCutscene { get; }

    /// <summary>Set while a raid is close, which holds back an expedition's countdown.</summary>
    bool RaidBlock { get; set; }
}
