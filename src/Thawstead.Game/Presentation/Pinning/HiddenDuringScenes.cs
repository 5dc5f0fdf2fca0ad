using Thawstead.Engine.Ui;
using Thawstead.Game.Events.Cutscenes;

namespace Thawstead.Game.Presentation.Pinning;

/// <summary>Puts a layer of world-pinned labels away while a story scene plays, which frames its own pictures.</summary>
public sealed class HiddenDuringScenes(Node layer) : Component
{
    /// <summary>
    /// Only makes the layer invisible and lets the finger through it, so that what runs on it runs on unseen: a
    /// health bar still fades out, a bubble still pops and goes back to its pool.
    /// </summary>
    public bool KeepsRunning { get; init; }

    public void Construct(ICutsceneLauncher launcher)
    {
        launcher.Started += _ => Show(false);
        launcher.Finished += _ => Show(true);
        // The opening scene may have started before the labels were given the launcher.
        Show(!launcher.IsPlaying);
    }

    private void Show(bool shown)
    {
        if (!KeepsRunning)
        {
            layer.Active = shown;
            return;
        }
        var group = layer.Get<OpacityGroup>() ?? layer.Add(new OpacityGroup());
        (group.Alpha, group.BlocksPointer) = (shown ? 1 : 0, shown);
    }
}
