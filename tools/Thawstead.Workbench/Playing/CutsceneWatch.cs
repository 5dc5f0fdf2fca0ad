using Thawstead.Game.Events.Cutscenes;

namespace Thawstead.Workbench.Playing;

/// <summary>Counts the story's scenes that a run sees to their end, and writes each into the timeline.</summary>
public sealed class CutsceneWatch(Timeline timeline)
{
    public int Count { get; private set; }

    /// <summary>True while a scene plays, when the camp is not expected to build.</summary>
    public bool IsPlaying { get; private set; }

    public void Watch(ICutsceneLauncher launcher)
    {
        IsPlaying = false;
        launcher.Started += cutscene =>
        {
            IsPlaying = true;
            timeline.Note($"scene {cutscene.Node.Name}");
        };
        launcher.Finished += _ =>
        {
            IsPlaying = false;
            Count++;
        };
    }
}
