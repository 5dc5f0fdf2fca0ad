/*
 * Describes the main scene as an ordered list of factories, each building one root node when it is
 * called. Scenery comes first, then the camp pieces and the story stage, both marked dormant, and
 * the entry point last. The story factory leaves its installer in a local that the entry point
 * factory reads, so the two must run in list order.
 */
using Thawstead.Content.Animals;
using Thawstead.Content.Camp;
using Thawstead.Content.Gems;
using Thawstead.Content.Golem;
using Thawstead.Content.Heroes;
using Thawstead.Content.Screens;
using Thawstead.Content.Settings;
using Thawstead.Content.Story;
using Thawstead.Content.Valley;
using Thawstead.Game.Composition;
using Thawstead.Game.Economy.Balancing;
using Thawstead.Game.Foundation.Settings;

namespace Thawstead.Content.Scenes;

/// <summary>What the main scene is made of.</summary>
public static class MainScene
{
    /// <summary>Needs no service, and so is there to be seen while a balance downloads.</summary>
    private static readonly Func<Node>[] Scenery =
    [
        ValleyScenery.Create,
        Landmarks.Create,
        DeadHaunts.Create,
        ValleyCamera.Create,
    ];

    /// <summary>Dormant until the container has given every component its dependencies.</summary>
    private static readonly Func<Node>[] Camp = [CampSite.Create, Survivors.Create, Menagerie.Create, GolemSite.Create];

    /// <summary>The root of each carries its installer.</summary>
    private static Func<Node>[] Huds(LaunchSettings launch) =>
        [() => Hud.Create(new GameSettings(launch.IsDevelopment)), WorldHud.Create];

    public static Func<Node>[] Pieces(LaunchSettings launch, Startup startup)
    {
        // The story's installer is on its own piece, which is in the scene before the entry point is.
        CutscenesInstaller? story = null;
        return
        [
            .. Scenery,
            .. Camp.Select(Dormant),
            Dormant(() =>
            {
                // Running this factory is what fills the captured variable; were the entry point's
                // factory to run first, it would pass null on in spite of the "!".
                var stage = StoryStage.Create();
                story = stage.Require<CutscenesInstaller>();
                return stage;
            }),
            () => EntryPoint(launch, startup, story!),
        ];
    }

    private static Node EntryPoint(LaunchSettings launch, Startup startup, CutscenesInstaller story)
    {
        // One settings object serves twice, as an installer and as the balance's
        // SettingsInstaller, so both work on the same instance.
        var settings = ShippedSettings.Create(launch);
        var sounds = new Node("Sounds");
        var services = new WinterSceneInstaller
        {
            Triggers = ShippedTriggers.Current.All,
            AudioParent = sounds,
            GemTemplate = GemPickup.Create,
            BattlesStartTrigger = ShippedRaids.FirstWaveTrigger,
        };
        // A sheet loader is made just when the document is configured; otherwise it is null and
        // the shipped table is the one source given.
        var sheet = new BalanceSheetSettings(launch.App.SpreadsheetAddress, launch.App.BalanceDocumentId);
        return new Node("Entry point")
            .With(sounds)
            .With(
                new WinterSceneEntryPoint(startup)
                {
                    Installers = [services, settings, story],
                    HudTemplates = Huds(launch),
                    Balance = new()
                    {
                        SettingsInstaller = settings,
                        ShippedTable = ShippedResources.BalanceTable,
                        SheetLoader = sheet.Document.IsConfigured
                            ? new(sheet) { KeepsCopy = launch.IsDevelopment }
                            : null,
                    },
                }
            );
    }

    /// <summary>
    /// Wraps a factory without running it. The flag is set between building and returning, so the
    /// caller receives a node that is already dormant.
    /// </summary>
    private static Func<Node> Dormant(Func<Node> piece) =>
        () =>
        {
            var node = piece();
            node.Dormant = true;
            return node;
        };
}
