/*
 * Checks how animators of different priority share one ClipPlayer through one AnimatorBrain, and
 * how state animators move between states. Animator adds an animator to the player's node and
 * joins it to both. A one-shot returns a handle, which StepAndAsk asks for its result after each
 * step of 0.25 seconds. The state tests use StateAnimator alone and read their results from its
 * behaviours and parameters.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;

namespace Thawstead.Tests.Game.Characters.Animation;

/// <summary>Animators that share one character, and the handles of their one-shots.</summary>
public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The clips last one second and hold the rest pose, since these tests look at timing and at
    /// which clip plays. Swing has two events close together, so that one step can pass both.
    /// </summary>
    private static readonly Clip Walk = new("Walk", (1, Pose.Rest)) { Loops = true };
    private static readonly Clip Swing = new("Swing", (1, Pose.Rest)) { Events = [new(0.3f, "A"), new(0.4f, "B")] };
    private static readonly Clip Nod = new("Nod", (1, Pose.Rest));

    private readonly TestWorld test = new();
    private readonly AnimatorBrain brain = new();
    private readonly ClipPlayer player;

    public AnimatorTests() => player = test.Spawn(new ClipPlayer());

    private Clip? Showing => player.Layer(0).Current?.Clip;

    public void Dispose() => test.Dispose();

    [Fact]
    public void WalkingWaitsUntilAHigherOneShotReachesItsEndTime()
    {
        var walker = Animator(PriorityLayer.Base);
        // The transition ends the swing at 0.6 seconds instead of 1. Walking is refused at 0.5 and
        // accepted at 0.65.
        Animator(PriorityLayer.Special).Once(new ClipTransition(Swing, End: 0.6f));

        test.Run(0.5f);
        walker.Loop(Walk);
        Assert.Same(Swing, Showing);

        test.Run(0.15f);
        walker.Loop(Walk);
        Assert.Same(Walk, Showing);
    }

    [Fact]
    public void EveryRunStartsAnewAndHitsOfOneFrameCountOnce()
    {
        var worker = Animator(PriorityLayer.Impacting);
        for (var run = 0; run < 3; run++)
        {
            var swing = worker.Once(Swing);
            // The steps end at 0.25, 0.5, 0.75 and 1. Events A at 0.3 and B at 0.4 both fall in
            // the second step and must give one hit. ToList runs the lazy steps once, in order.
            Assert.Equal(
                [AnimationResult.Playing, AnimationResult.Hit, AnimationResult.Playing, AnimationResult.End],
                Enumerable.Range(0, 4).Select(_ => StepAndAsk(swing)).ToList()
            );
        }
    }

    [Fact]
    public void ARefusedOneShotWaitsAndThenEndsWithoutPlaying()
    {
        var blocking = Animator(PriorityLayer.Die).Once(Swing);
        var refused = Animator(PriorityLayer.Impacting).Once(Nod);
        Assert.Equal(AnimationResult.Waiting, StepAndAsk(refused));

        // Stopping the higher clip does not start the refused one: its handle goes from waiting
        // straight to its end.
        blocking.Stop();
        Assert.Equal(AnimationResult.End, StepAndAsk(refused));
        Assert.Equal(AnimationResult.End, blocking.MoveNext());
    }

    [Fact]
    public void AnAttackStateReleasesOnceARunUntilAParameterLeadsOutOfIt()
    {
        var attack = new AttackAnimationBehaviour();
        // At double speed the one-second clip takes 0.5 seconds, which is the Duration expected
        // below.
        var animator = test.Spawn(
            new StateAnimator(
                new AnimatorState("Attack", new ClipTransition(Walk, Speed: 2))
                {
                    Behaviours = [attack],
                    Exits = [new("Rest", self => self.GetBool("Tired"))],
                },
                new AnimatorState("Rest", Nod)
            )
        );
        List<bool> released = [];
        for (var frame = 0; frame < 6; frame++)
        {
            // Frames end at 0.14, 0.28 and 0.42 of the first run, then at 0.06, 0.20 and 0.34 of
            // the second. The release therefore comes between 0.20 and 0.28 seconds into a run,
            // and the flag is cleared when a new run begins.
            test.Step(0.14f);
            released.Add(attack.WasAttackHappen);
        }
        Assert.Equal([false, true, true, false, false, true], released);
        Assert.Equal((1, 0.5f), (attack.Loop, attack.Duration));

        // The exit is tested during a step, so the parameter alone changes nothing until the next
        // one.
        animator.SetBool("Tired", true);
        test.Step();
        Assert.Equal(("Rest", false), (animator.Current?.Name, attack.IsInState));
    }

    /// <summary>
    /// A count of 0 must still give variant 0. With three even variants, the chance that 60 entries
    /// miss one is about 1 in 10 billion.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(1, new[] { 0 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    public void EachEntryOfAVariedStateDrawsAVariantBelowItsCount(int maxRand, int[] variants)
    {
        var animator = test.Spawn(
            new StateAnimator(new AnimatorState("Idle", Nod) { Behaviours = [new SetNewRand()] })
        );
        animator.SetInteger(SetNewRand.MaxRandParameter, maxRand);
        HashSet<int> drawn = [];
        for (var entry = 0; entry < 60; entry++)
        {
            animator.Play("Idle");
            drawn.Add(animator.GetInteger(SetNewRand.RandParameter));
        }
        // The set keeps each variant once, and sorting makes it comparable with the expected
        // array.
        Assert.Equal(variants, drawn.Order());
    }

    /// <summary>
    /// The step comes first, so the answer describes the frame just played.
    /// </summary>
    private AnimationResult StepAndAsk(PlayingAnimation animation)
    {
        test.Step(0.25f);
        return animation.MoveNext();
    }

    private OpenAnimator Animator(PriorityLayer priority)
    {
        var animator = player.Node.Add(new OpenAnimator { Priority = priority });
        animator.Init(player, brain);
        return animator;
    }

    /// <summary>
    /// Gives the tests public calls to the base's looping and one-shot playing.
    /// </summary>
    private sealed class OpenAnimator : AnimatorBase
    {
        public void Loop(ClipTransition transition) => PlaySimple(transition);

        public PlayingAnimation Once(ClipTransition transition) => Play(transition);
    }
}
