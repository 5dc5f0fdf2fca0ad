/*
 * Gathers the settings of the game into one installer, which Create fills from the content tables,
 * the launch settings and the current world's triggers. Characters and Storages build the two
 * parts that have no table of their own.
 */
using Thawstead.Content.Camp;
using Thawstead.Content.Effects;
using Thawstead.Content.Enemies;
using Thawstead.Content.Golem;
using Thawstead.Content.Heroes;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Sounds;
using Thawstead.Content.Tutorial;
using Thawstead.Game.Composition;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Foundation.Settings;

namespace Thawstead.Content.Settings;

/// <summary>The settings assets of the shipped game. The numbers they lack come from <c>Resources/balance.csv</c>.</summary>
public static class ShippedSettings
{
    /// <summary>
    /// A world must be current before this is called, because ShippedTriggers.Current reads from
    /// it. Triggers remember what has happened, so the sounds, raids, airdrop and golem must be
    /// given that world's own instances; settings built for one world should not be reused in
    /// another.
    /// </summary>
    public static SettingsInstaller Create(LaunchSettings launch) =>
        new()
        {
            Proxy = new(Storages(), ShippedHeroUpgrades.All(), Characters(), ShippedEstates.All),

            ItemsTransitorSettings = ItemTemplates.Flight,
            GoalCraftSettings = ShippedGoals.Create(),
            VfxTable = EffectTable.Create(),

            SoundSettings = SoundTable.Create(
                ShippedTriggers.Current.FirstLaunch,
                ShippedTriggers.Current.Built(ShippedEstates.FireTower0)
            ),
            CameraShakeSettings = SoundTable.Shakes,
            ExpeditionSettings = new(),
            BoosterSettings = new(),
            RaidsSettings = ShippedRaids.Create(),
            AirdropSettings = ShippedRewards.Airdrop(),
            OfflineRewardSettings = ShippedRewards.Offline(),

            PassiveUpgradeSettings = ShippedPassiveUpgrades.Create(),
            AchievementSettings = ShippedAchievements.Create(),
            TutorialsList = ShippedTutorial.Create(),

            LaunchSettings = launch,
            EnemiesSettings = ShippedEnemies.Create(),
            GolemSettings = GolemTemplate.Settings(ShippedTriggers.Current.GolemParts),
            RateUsSettings = new(launch.App.OtherStoreLink, launch.App.StoreLink),
        };

    /// <summary>
    /// The hero template, the booster's hero and the random heroes come from the heroes' content,
    /// so new looks are added there.
    /// </summary>
    private static CharacterSettings Characters() =>
        new()
        {
            HeroTemplate = HeroTemplate.Create,
            BoosterHero = HeroSkins.Helper,
            RandomHeroes = HeroSkins.Strangers,
        };

    /// <summary>
    /// Each storage is entered by its first level only, with an empty list beside it; the higher
    /// levels reach the game through ShippedEstates.All.
    /// </summary>
    private static StorageSettings Storages() =>
        new([
            new(ShippedEstates.WoodStorage1, []),
            new(ShippedEstates.FoodStorage1, []),
            new(ShippedEstates.StoneStorage1, []),
            new(ShippedEstates.IronStorage1, []),
        ]);
}
