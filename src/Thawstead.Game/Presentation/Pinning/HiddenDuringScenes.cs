using Thawstead.Game.Events.Cutscenes;

namespace Thawstead.Game.Presentation.Pinning;

/// <summary>Puts a layer of world-pinned labels away while a story scene plays, which frames its own pictures.</summary>
public sealed class HiddenDuringScenes(Node layer) : Component
{
    public void Construct(ICutsceneLauncher launcher)
    {
        launcher.Started += _ => layer.Active = false;
        launcher.Finished += _ => layer.Active = true;
        // The opening scene may have started before the labels were given the launcher.
        layer.Active = !launcher.IsPlaying;
    }
}
