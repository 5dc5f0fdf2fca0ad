using Thawstead.Content.Effects;
using Thawstead.Engine.Navigation;
using Thawstead.Engine.Physics;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.Sensing;
using Thawstead.Game.Characters.Zombies;

namespace Thawstead.Content.Enemies;

/// <summary>Everything of one of the dead but the body, which the factory adds from its kind's skin.</summary>
public static class ZombieTemplate
{
    private const string BodyLayer = "Character";

    public static Node Create(DeadMoves moves)
    {
        var burnout = DeadEffects.Burnout();

        var body = new SphereCollider(0.5f) { Layer = BodyLayer, Center = new(0, 0.5f, 0) };
        // The warmth is felt at the feet, where the alarm and the ground's tags look for it too.
        var feet = new SphereCollider(0.1f) { Layer = BodyLayer };
        var sensor = new TriggerSensor(feet, InsideHeat.Layer);
        var zombie = new Node("Zombie").With(new PathSeeker(), new SimpleNavMeshAgentForZombie());

        // Before the brain: of two clips of one rank asked for in a frame, the later one shows.
        zombie.With(
            new ZombieWalkingAnimator
            {
                IdleClips = moves.Idle,
                WalkingClips = moves.Walk,
                RunningClips = moves.Run,
            },
            new ZombieAttackAnimator
            {
                Priority = PriorityLayer.Impacting,
                Clips = moves.Attack,
                Die = moves.Die,
            },
            new ZombieMiscAnimator
            {
                Priority = PriorityLayer.Impacting,
                Scaring = moves.Scare,
                Shake = moves.Shake,
            }
        );
        return zombie
            .With(new Enemy { Burnout = burnout }, new ZombieBrain(), new EnemyInstaller())
            .With(body, feet, sensor, new TriggerListener(sensor), new InsideHeat())
            .With(burnout);
    }
}
