/*
 * Registers the main scene's services with one Bindings object, then gives some of them explicit
 * order numbers. InstallBindings lets GameTriggersInstaller add to the same object first, goes on
 * to the service rows, and ends with the battle grid and BindOrders. The calls that follow on a
 * row decide under which types a service is bound, so narrowing them can leave a constructor such
 * as Builder's without an argument. Values that a type alone would not single out come from the
 * required properties and are passed on through WithArguments.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Golem;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Goals;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Harvesting;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.OfflineReward;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Economy.Views;
using Thawstead.Game.Events.Achievements;
using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Events.Animals;
using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Events.Tutorial;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Time;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Effects;
using Thawstead.Game.Presentation.Gems;
using Thawstead.Game.Presentation.Sound;
using Thawstead.Game.Services.Ads;
using Thawstead.Game.Services.Analytics;
using Thawstead.Game.Services.Developer;
using Thawstead.Game.Services.RateUs;

namespace Thawstead.Game.Composition;

/// <summary>Binds the services of the main scene. Steps of equal order run in the order of these rows.</summary>
public sealed class WinterSceneInstaller : IInstaller
{
    public required GameTrigger[] Triggers { get; init; }

    /// <summary>The node under which sounds are placed.</summary>
    public required Node AudioParent { get; init; }

    /// <summary>
    /// Passed on uncalled: GemService receives the function itself, and no gem is made while the
    /// bindings are.
    /// </summary>
    public required Func<GemItem> GemTemplate { get; init; }

    /// <summary>No fight starts on its own before it has happened.</summary>
    public required GameTrigger BattlesStartTrigger { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        // Works on the same bindings and comes first, so whatever it binds stands ahead of the
        // rows below wherever orders are equal.
        new GameTriggersInstaller(Triggers).InstallBindings(bindings);

        bindings.InScene<ItemsPool>().As<IItemsFactory>();
        bindings.Single<ItemsTransitor>();
        bindings.Single<ItemSpotsFactory>().AsInterfaces();
        bindings.Single<EstateFactory>().As<IEstateFactory>();
        bindings.Single<EstatesViewFactory>().AsInterfaces();
        // Builder's constructor asks for ItemsTransitor and StatisticService by class but for
        // IEstateFactory by interface, so those rows must go on offering these exact types.
        bindings.Single<Builder>();
        bindings.Single<HarvestersManager>().AsInterfaces();
        bindings.Single<HeroFactory>().AsInterfaces();
        bindings.InScene<HeroesUnlocker>().AsInterfaces();
        bindings.Single<HeroLoads>().AsInterfaces();
        bindings.Single<HarvestingGradesService>().AsInterfaces();
        bindings.Single<HeroGradesService>().AsInterfaces();
        bindings.Single<Inventory>().AsInterfacesAndSelf();
        // The choice of a file as the ISaveLoad is made in this row.
        bindings.Single<FileSaveLoad>().As<ISaveLoad>();
        bindings.Single<BuilderSaveLoad>().AsInterfaces();
        bindings.Single<UploadTestData>();
        bindings.Single<StoragesFactory>().AsInterfaces();
        bindings.Single<GameTimeService>().AsInterfaces();
        bindings.Single<RateUsModel>();
        bindings.Single<RateUsService>().AsInterfacesAndSelf();
        // The flag widens the search to inactive nodes, so this camera may be switched off when
        // the scene starts.
        bindings.InScene<ExpandShowCamera>(includeInactive: true);
        bindings.Single<BuilderApprovingService>().AsInterfacesAndSelf();
        bindings.InScene<Campfire>().AsInterfacesAndSelf();
        // Find is an argument, so it runs now, during installation, and not when CameraService is
        // created. The controller must therefore be in the scene already.
        bindings.Single<CameraService>().AsInterfacesAndSelf().WithArguments(bindings.Find<CameraController>());
        // The listener can be found by its type, but the parent is a plain Node, which a type
        // cannot tell from other nodes, so it comes from the property.
        bindings
            .Single<SoundService>()
            .AsInterfacesAndSelf()
            .WithArguments(bindings.Find<PhysicalAudioListener>(), AudioParent);
        bindings.Single<GemService>().AsInterfacesAndSelf().WithArguments(GemTemplate);
        bindings.Single<MoneyService>().AsInterfacesAndSelf();
        bindings.Single<StatisticService>().AsInterfacesAndSelf();
        bindings.Single<AchievementService>().AsInterfacesAndSelf().Eager();
        bindings.Single<PassiveUpgradeService>().AsInterfacesAndSelf();
        bindings.Single<AccelerationService>().As<IAccelerationService>();
        bindings.Single<Temperature>();
        bindings.Single<Boosters>();
        bindings.Single<TutorialRunner>().AsInterfacesAndSelf();
        bindings.Single<DispatcherOfInteracts>().AsInterfacesAndSelf();
        bindings.Single<SpeedBooster>();
        bindings.Single<HeroBooster>();
        bindings.Single<AirdropBooster>();
        bindings.Single<CatalogueLevelEvents>().As<ILevelEvents>();
        bindings.Single<EstateAnalytics>().AsInterfaces();
        bindings.Single<AttackImpactHandler>();
        bindings.Single<VFXFactory>().AsInterfacesAndSelf();
        bindings.Single<EnemyFactory>();
        // The trigger is passed by hand because Triggers holds objects of the same type, and
        // GameTrigger alone would not say which one starts the battles.
        bindings.Single<FreeGameBattleStarter>().AsInterfacesAndSelf().WithArguments(BattlesStartTrigger);
        bindings.Single<Battles>().AsInterfacesAndSelf();
        bindings.Single<WalkingZombiesSpawner>().AsInterfacesAndSelf();
        bindings.Single<HpBarService>().Eager();
        bindings.Single<Raids>().AsInterfacesAndSelf();
        bindings.Single<WinterTakeDamage>().Eager();
        bindings.Single<GoalCraftService>().AsInterfacesAndSelf();
        bindings.Single<OfflineRewardService>().AsInterfacesAndSelf();
        bindings.Single<ZombieHeatDamager>().AsInterfacesAndSelf().Eager();
        bindings.Single<HeroesHealer>().AsInterfacesAndSelf().Eager();
        bindings.InScene<AirdropBalloon>(includeInactive: true);
        bindings.Single<AirdropService>().AsInterfacesAndSelf();
        bindings.Single<GameField>().As<IGameField>();
        bindings.Single<AdsCounter>().AsInterfacesAndSelf().Eager();
        bindings.Single<GemAnimals>().AsInterfacesAndSelf().Eager();
        bindings.Single<GemAnimalsCollector>().Eager();
        bindings.Single<DecorationAnimals>().AsInterfacesAndSelf();
        bindings.Single<GolemSpawner>().AsInterfacesAndSelf();
        // Bound under IInitializable alone, so this row does not offer it to consumers under its
        // own class.
        bindings.Single<SaveOnPurchase>().As<IInitializable>();

        // The grid has no node prepared for it: one is added under the root here, during
        // installation, and the finished HexNav is bound as an instance.
        bindings.Ready(bindings.Root.AddChild("Battle grid").Add(new HexNav()));
        BindOrders(bindings);
    }

    /// <summary>
    /// These numbers take precedence over the order of the rows, so moving a row of a service named
    /// here does not change its place. They are set by class, even where the service is bound under
    /// its interfaces only.
    /// </summary>
    private static void BindOrders(Bindings bindings)
    {
        bindings.SetOrder<EstatesViewFactory>(-400);
        bindings.SetOrder<StoragesFactory>(-300);
        // The row of HeroGradesService comes after that of HeroFactory, yet its 10 lies below the
        // factory's 150; without the numbers the rows would decide.
        bindings.SetOrder<HeroGradesService>(10);
        bindings.SetOrder<HeroFactory>(150);
        bindings.SetOrder<HeroesUnlocker>(200);
        bindings.SetOrder<HeroLoads>(250);
        // The gaps between 1000, 1050 and 1100 allow a step to be put between two others without
        // renumbering them. ItemSpotsFactory stands near the top of the rows but near the end of
        // this scale.
        bindings.SetOrder<BuilderSaveLoad>(1000);
        bindings.SetOrder<HarvestingGradesService>(1050);
        bindings.SetOrder<ItemSpotsFactory>(1100);
        bindings.SetOrder<EstateAnalytics>(3000);
        bindings.SetOrder<OfflineRewardService>(4000);
    }
}
