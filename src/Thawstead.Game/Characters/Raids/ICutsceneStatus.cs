namespace Thawstead.Game.Characters.Raids;

/// <summary>What the raids and the fights need to know of the story's cutscenes.</summary>
public interface ICutsceneStatus
{
    /// <summary>Raised at the end of every cutscene.</summary>
    event Action? Finished;

    bool IsPlaying { get; }

    /// <summary>True while an expedition counts down to its start.</summary>
    bool IsPreparingForCutcsene { get; }

    /// <summary>Holds expeditions back while a raid is announced and fought.</summary>
    bool RaidBlock { get; set; }
}
