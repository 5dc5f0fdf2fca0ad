/*
 * Registers the components of one hero, together with a harvester and an animator brain, so that
 * the hero's parts can be handed one another. The container is filled per hero, so what is bound
 * here belongs to that hero and is not shared with the rest of the crew.
 */
using Thawstead.Engine.Animation;
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.Sensing;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Harvesting;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Composition;

/// <summary>Fills the container that each hero has to themselves.</summary>
public sealed class HeroInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.InScene<TriggerListener>().As<ITriggerListener>();
        bindings.InScene<ClipPlayer>();
        bindings.InScene<INavMeshAgent>();
        bindings.Single<Harvester>();
        // Each type listed resolves to the same Hero component; code that wants the hero under
        // another interface needs that interface added here.
        bindings
            .InScene<Hero>()
            .AsSelf()
            .As<IWorker>()
            .As<ICrewMember>()
            .As<IFighter>()
            .As<Component>()
            .As<IInteractor>();
        bindings.InScene<Backpack>();
        // Eager, so that the brain is resolved without waiting for something else to ask for it.
        bindings.InScene<HeroBrain>().AsInterfacesAndSelf().Eager();
        bindings.Single<AnimatorBrain>();
        bindings.InScene<HarvestingAnimator>();
        bindings.InScene<ConstructionAnimator>();
        bindings.InScene<ConstructionIdleAnimator>();
        // Zombies bind their attack animator under this interface too, so shared fighting code can
        // ask for it without knowing whose it is.
        bindings.InScene<HeroAttackAnimator>().As<IAttackAnimator>();
        bindings.InScene<ClothChanger>();
        bindings.InScene<InsideHeat>();
    }
}
