/*
 * Makes the windows, panels and factories of the HUD available for injection by looking them up
 * from the HUD root instead of creating them. They go through the local Bind, which offers each by
 * its class and its interfaces. The item settings arrive ready-made through the constructor, while
 * the counter factory and the shown gems are left for the container to build.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Presentation.Achievements;
using Thawstead.Game.Presentation.Ads;
using Thawstead.Game.Presentation.Animals;
using Thawstead.Game.Presentation.Boards;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Presentation.Crafting;
using Thawstead.Game.Presentation.Emoji;
using Thawstead.Game.Presentation.Golem;
using Thawstead.Game.Presentation.HpBars;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Options;
using Thawstead.Game.Presentation.Overlays;
using Thawstead.Game.Presentation.PassiveUpgrades;
using Thawstead.Game.Presentation.Rewards;
using Thawstead.Game.Presentation.Sidebars;
using Thawstead.Game.Presentation.Upgrades;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Game.Services.Ads;
using Thawstead.Game.Services.RateUs;

namespace Thawstead.Game.Composition;

/// <summary>Binds the parts of the HUD, on whose root it sits.</summary>
public sealed class MainUIInstaller(ItemsSettings itemsSettings) : Component, IInstaller
{
    /// <summary>
    /// Given to WindowSwitcher alone. CutscenesInstaller uses the same number for the cutscene
    /// launcher, so weigh the two together before changing either.
    /// </summary>
    private const int SwitcherOrder = 3000;

    public void InstallBindings(Bindings bindings)
    {
        bindings.Ready(itemsSettings);
        bindings.Single<ItemCounterFactory>().As<IItemCounterFactory>().WithArguments(Node);
        bindings.Single<ShownGems>();
        Bind<GatheringTable>();
        Bind<BuildingTable>();
        Bind<SettingsWindow>();
        Bind<GoalCraft>();
        Bind<AirdropCharges>();
        Bind<StoragePanel>();
        Bind<WindowSwitcher>();
        Bind<AchievementWindow>();
        Bind<MainScreen>();
        Bind<EmojiFactory>();
        Bind<CraftWindow>();
        Bind<UpgradesWindow>();
        Bind<OfflineRewardWindow>();
        Bind<AirdropWindow>();
        Bind<UnfreezeAnimalWindow>();
        Bind<AnimalShopWindow>();
        Bind<PoiIndicatorsFactory>();
        Bind<RateUsWindow>();
        Bind<LanguageWindow>();
        Bind<HpBarFactory>();
        Bind<GolemUnlockWindow>();
        Bind<PassiveUpgradeWindow>();
        Bind<RaidCountdownUI>();
        Bind<StormUI>();
        Bind<RaidWeather>();
        Bind<ExpeditionCountdownUI>();
        Bind<ExpeditionUI>();
        Bind<NoAdsNotification>();
        bindings.SetOrder<WindowSwitcher>(SwitcherOrder);

        // Windows may be hidden when the HUD is bound, so the search takes in inactive nodes.
        // Require runs only when that search returns null. A new HUD part needs its own Bind call
        // above, or this installer offers no binding for it.
        void Bind<T>()
            where T : Component =>
            bindings.Ready(Node.Find<T>(includeInactive: true) ?? Node.Require<T>()).AsInterfacesAndSelf();
    }
}
