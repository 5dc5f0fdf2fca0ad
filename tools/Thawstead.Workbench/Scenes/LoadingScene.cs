/*
 * Spawns the localization node, sets the language and only then creates the loading screen, so the
 * screen is built with the language already chosen. A stage without a language gets English.
 */
using Thawstead.Content.Scenes;
using Thawstead.Content.Screens.Boot;
using Thawstead.Game.Foundation.Localization;

namespace Thawstead.Workbench.Scenes;

/// <summary>The loading screen, held at two thirds.</summary>
public sealed class LoadingScene : IWorkbenchScene
{
    public string Name => "loading";

    public void Build(SceneStage stage)
    {
        stage.AddGround();
        stage.World.Spawn(BootScene.Localization(DeviceLocale.English));
        LocalizationStrings.Instance.SetLanguage(stage.Language ?? LocalizationStrings.English);
        stage.World.Spawn(LoadingScreenLayout.Create()).SetProgress(0.66f);
    }
}
