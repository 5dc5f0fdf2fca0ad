/*
 * Registers the parts on one zombie's node, plus an animator brain, so that its brain and states
 * can receive them as arguments.
 */
using Thawstead.Engine.Animation;
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.Sensing;

namespace Thawstead.Game.Characters.Zombies;

/// <summary>Fills the container that each of the dead has to itself.</summary>
public sealed class EnemyInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.InScene<INavMeshAgent>();
        bindings.InScene<Enemy>().AsSelf().As<IFighter>().As<IAttackPace>().As<Component>();
        bindings.InScene<ZombieBrain>().AsInterfacesAndSelf();
        bindings.Single<AnimatorBrain>();
        // EnemyFactory adds this player to the skin before it spawns the node, so it is already
        // there to be found.
        bindings.InScene<ClipPlayer>();
        bindings.InScene<ZombieWalkingAnimator>();
        // Bound as itself too, because ZombieDeadState asks for the concrete class to play the
        // death.
        bindings.InScene<ZombieAttackAnimator>().AsSelf().As<IAttackAnimator>();
        bindings.InScene<ZombieMiscAnimator>();
        bindings.InScene<TriggerListener>().As<ITriggerListener>();
        bindings.InScene<InsideHeat>();
    }
}
