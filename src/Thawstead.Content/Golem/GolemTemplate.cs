/*
 * Builds the walking golem from a path follower, an animated rig, animators, a brain and a
 * collider, and supplies the settings that hold its builder. The rig hangs as a child with its own
 * ClipPlayer, while the game components sit on the root. GolemFighter is an alias because the bare
 * name Golem would resolve to this namespace.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Golem;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Navigation;
using Thawstead.Engine.Physics;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Golem;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Foundation.Triggers;
using GolemFighter = Thawstead.Game.Characters.Golem.Golem;

namespace Thawstead.Content.Golem;

/// <summary>The golem that walks, and the settings that put it together.</summary>
public static class GolemTemplate
{
    private const string BodyLayer = "Character";

    /// <summary>
    /// Template takes Create as a method, so no golem exists until the settings' user calls it.
    /// </summary>
    public static GolemSettings Settings(IReadOnlyList<AdsWatchedTrigger> unlockTriggers) =>
        new()
        {
            Template = Create,
            AliveTime = 150,
            RechargeTime = 20,
            UnlockTriggers = unlockTriggers,
        };

    public static Node Create()
    {
        // One follower is both a component and the object its agent wraps, so the two must stay
        // the same instance. Its top speed and the fighter's MoveSpeed both come from the walk
        // clip; change them together.
        var follower = new PathFollower { MaxSpeed = GolemClips.WalkSpeed };
        var golem = new Node("Golem").With(follower, new PathFollowerNavAgent(follower));
        var rig = GolemModels.Build();
        golem.AddChild(rig.Node).Add(new ClipPlayer());
        var furnace = FireEffects.Fire(0.35f);
        furnace.LocalPosition = new(0, 0, 0.08f);
        // Hung on the heart bone so that the fire moves with the chest. First throws if the rig
        // has no bone of that name.
        rig.Bones.First(bone => bone.Name == GolemBones.Heart).AddChild(furnace);
        // Animators go on before the brain, the order ZombieTemplate needs for clips of equal
        // rank. Idle is listed twice among three, so an even pick would show it two times in
        // three.
        return golem
            .With(
                new SimpleMoveAnimator
                {
                    Walking = [GolemClips.Walk],
                    Idle = [GolemClips.Idle, GolemClips.Idle, GolemClips.Work],
                },
                new SimpleAttackAnimator
                {
                    Priority = PriorityLayer.Impacting,
                    Clips = [GolemClips.Smash, GolemClips.Swipe],
                    Die = [GolemClips.Slump],
                    AttackSpeed = 1,
                },
                new GolemRechargeAnimator
                {
                    Priority = PriorityLayer.Special,
                    Begin = GolemClips.RechargeBegin,
                    Loop = GolemClips.RechargeLoop,
                    End = GolemClips.RechargeEnd,
                }
            )
            .With(
                new GolemFighter { MoveSpeed = GolemClips.WalkSpeed, Greetings = [GolemClips.Wake, GolemClips.Wave] },
                new GolemBrain(),
                new GolemInstaller()
            )
            .With(new SphereCollider(0.9f) { Layer = BodyLayer, Center = new(0, 1.2f, 0) });
    }
}
