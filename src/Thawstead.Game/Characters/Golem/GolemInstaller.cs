using Thawstead.Engine.Animation;
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;

namespace Thawstead.Game.Characters.Golem;

/// <summary>Fills the golem's own container; its brain, as a component of it, is injected with the rest.</summary>
public sealed class GolemInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.InScene<INavMeshAgent>();
        var golem = bindings.Find<Golem>();
        bindings.Ready(golem).As<IInteractor>().As<IFighter>().AsSelf();
        bindings.InScene<IAttackAnimator>();
        bindings.InScene<ClipPlayer>();
        bindings.Single<AnimatorBrain>();
        bindings.InScene<GolemRechargeAnimator>();
    }
}
