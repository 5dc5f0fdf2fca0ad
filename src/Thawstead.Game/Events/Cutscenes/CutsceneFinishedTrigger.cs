using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>Fires when a cutscene ends whose node's name contains the text.</summary>
public sealed class CutsceneFinishedTrigger : GameTrigger
{
    public required string Cutscene { get; init; }

    public void Construct(ICutsceneLauncher launcher) =>
        launcher.Finished += finished =>
        {
            if (finished.Node.Name.Contains(Cutscene, StringComparison.Ordinal))
                Shoot();
        };
}
