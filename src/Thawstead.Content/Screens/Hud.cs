using Thawstead.Content.Screens.Interlude;
using Thawstead.Content.Screens.Skin;
using Thawstead.Content.Settings;
using Thawstead.Content.Story;
using Thawstead.Engine.Ui;
using Thawstead.Game.Composition;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Pinning;
using Thawstead.Game.Presentation.Widgets;
using Thawstead.Game.Presentation.Windows;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The whole interface of the camp, from back to front. A new window is one more in its list.</summary>
public static class Hud
{
    public static Node Create(GameSettings game)
    {
        var craft = CraftScreen.Create(game);
        var upgrades = UpgradesScreen.Create();
        var settings = SettingsScreen.Create();
        var passiveUpgrades = PassiveUpgradesScreen.Create();
        var achievements = AchievementsScreen.Create();
        var shop = AnimalScreens.Shop();
        var camp = CampScreen.Create(craft, upgrades, settings, passiveUpgrades, achievements, shop);
        Window[] windows =
        [
            camp,
            craft,
            upgrades,
            settings,
            passiveUpgrades,
            achievements,
            LanguageScreen.Create(settings),
            RewardScreens.Airdrop(),
            RewardScreens.Offline(),
            shop,
            AnimalScreens.Unfreeze(),
            GolemScreen.Create(),
            RateUsScreen.Create(),
            StoryScreens.Final(),
        ];

        var canvas = new Canvas();
        return Layer(
                "HUD",
                [
                    PinnedToTheWorld(camp),
                    Overlays.Storm(camp),
                    Overlays.Expedition(camp),
                    Overlays.RaidCountdown(camp),
                    Overlays.ExpeditionCountdown(camp),
                    .. windows.Select(window => window.Node),
                    NoAdsToast.Create(),
                    CheatsScreen.Panel(game),
                    .. (game.HasCheats ? [CheatsScreen.Keyboard()] : Array.Empty<Node>()),
                ]
            )
            .With(
                canvas,
                new CanvasScaleComponent(canvas),
                // The two rescues: the newcomer is seen coming, from the fire, with nothing in the way.
                new TempSceneDelay(
                    ShippedTriggers.Current.Built(ShippedEstates.FireTower1),
                    ShippedTriggers.Current.Built(ShippedEstates.FireTower2)
                ),
                new WindowSwitcher(windows),
                new MainUIInstaller(ItemCounters.Settings())
            );
    }

    /// <summary>
    /// Whatever stands over a point of the world lies with it under every banner, window and dim, and a tap on a
    /// window over it reaches the window.
    /// </summary>
    private static Node PinnedToTheWorld(MainScreen camp) =>
        Layer(
            "Pinned to the world",
            HpBars.Create(),
            Bubbles.Create(),
            StoryScreens.Bubble(),
            PointsOfInterest.Create(),
            Boards(camp)
        );

    /// <summary>The boards over a construction and over a crate, which a story scene has no place for.</summary>
    private static Node Boards(MainScreen camp)
    {
        var layer = Layer(
            "Boards",
            SiteBoards.Gathering(CampScreen.Panels(camp)),
            SiteBoards.Building(CampScreen.Panels(camp)),
            RewardScreens.Charges()
        );
        return layer.With(new HiddenDuringScenes(layer) { KeepsRunning = true });
    }
}
