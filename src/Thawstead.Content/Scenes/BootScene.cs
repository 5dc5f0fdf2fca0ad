/*
 * Assembles the starting node tree: lifetime and runner on the root, then localization, device
 * services, loading screen and save notice. RunMain is handed the same loading screen that is
 * placed in the tree.
 */
using Thawstead.Content.Screens.Boot;
using Thawstead.Game.Composition;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Settings;

namespace Thawstead.Content.Scenes;

/// <summary>The small scene that the game starts in, and that stays under the main one.</summary>
public static class BootScene
{
    /// <summary>
    /// The main scene arrives as factories, so no piece of it is built here.
    /// </summary>
    public static Node Create(LaunchSettings launch, IReadOnlyList<Func<Node>> mainScene)
    {
        var loadingScreen = LoadingScreenLayout.Create();
        return new Node("Boot")
            .With(new AppLifetime(), new RunMain(loadingScreen, mainScene))
            .With(Localization(launch.Locale), DeviceServices.Create(launch))
            .With(loadingScreen.Node, SaveRecoveryLayout.Create());
    }

    public static Node Localization(DeviceLocale locale) =>
        new Node("Localization").With(new LocalizationStrings { Texts = ShippedResources.Texts, Locale = locale });
}
