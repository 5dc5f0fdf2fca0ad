using Thawstead.Engine.Audio;

namespace Thawstead.Game.Foundation.Feedback;

/// <summary>Lets the rules make themselves heard.</summary>
public interface ISoundService
{
    /// <summary>Returns the speaker that plays the cue, or none for a cue without volume.</summary>
    Speaker? Play(SoundType soundType, Vector3 position = default);

    void Stop(Speaker speaker);

    void RaidStarted();

    void RaidFinished();
}
