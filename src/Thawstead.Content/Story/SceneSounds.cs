using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Content.Story;

/// <summary>Lets a scene's timeline cue the game's sounds where things happen; silent where no sounds are bound.</summary>
internal sealed class SceneSounds : Component
{
    private ISoundService? sounds;

    public void Construct(ISoundService soundService) => sounds = soundService;

    public Action Play(SoundType sound, Vector3 at) => () => sounds?.Play(sound, at);

    /// <summary>Where the node is when the cue comes.</summary>
    public Action Play(SoundType sound, Node at) => () => sounds?.Play(sound, at.Position);
}
