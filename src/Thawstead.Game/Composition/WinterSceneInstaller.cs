using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Time;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Effects;
using Thawstead.Game.Presentation.Sound;

namespace Thawstead.Game.Composition;

/// <summary>Binds the services of the main scene. Steps of equal order run in the order of these rows.</summary>
public sealed class WinterSceneInstaller : IInstaller
{
    public required GameTrigger[] Triggers { get; init; }

    /// <summary>The node under which sounds are placed.</summary>
    public required Node AudioParent { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        new GameTriggersInstaller(Triggers).InstallBindings(bindings);

        bindings.Single<EstateFactory>().As<IEstateFactory>();

        bindings.Single<HeroGradesService>().AsInterfaces();

        bindings.Single<FileSaveLoad>().As<ISaveLoad>();

        bindings.Single<GameTimeService>().AsInterfaces();

        bindings.Single<CameraService>().AsInterfacesAndSelf().WithArguments(bindings.Find<CameraController>());
        bindings
            .Single<SoundService>()
            .AsInterfacesAndSelf()
            .WithArguments(bindings.Find<PhysicalAudioListener>(), AudioParent);

        bindings.Single<MoneyService>().AsInterfacesAndSelf();
        bindings.Single<StatisticService>().AsInterfacesAndSelf();

        bindings.Single<PassiveUpgradeService>().AsInterfacesAndSelf();
        bindings.Single<AccelerationService>().As<IAccelerationService>();

        bindings.Single<VFXFactory>().AsInterfacesAndSelf();

        bindings.Single<SaveOnPurchase>().As<IInitializable>();

        BindOrders(bindings);
    }

    private static void BindOrders(Bindings bindings)
    {
        bindings.SetOrder<HeroGradesService>(10);
    }
}
