using Thawstead.Engine.Composition;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Game.Composition;

/// <summary>Binds the cutscene launcher to the story's anchors and to the story objects under this node.</summary>
public sealed class CutscenesInstaller(params CutscenePosition[] cutscenes) : Component, IInstaller
{
    // After the heroes of a saved game exist, so that a resumed expedition finds its newcomer.
    private const int Order = 3000;

    public void InstallBindings(Bindings bindings)
    {
        // Only those active now: an inactive one is left as the scene has it.
        CutsceneHelperObject[] helpers = [.. Node.FindAll<CutsceneHelperObject>().Where(helper => helper.Node.Active)];
        bindings.Single<CutsceneLauncher>().AsInterfacesAndSelf().WithArguments(cutscenes, helpers);
        bindings.Single<CutsceneReward>().AsInterfaces();
        bindings.InScene<FinalWindow>(includeInactive: true);
        bindings.InScene<SpeechBubble>(includeInactive: true);
        bindings.SetOrder<CutsceneLauncher>(Order);
    }
}
