/*
 * Counts how often an apple tree wobbles while a figure beside it plays a looping chop. The state
 * exits into itself, so the clip repeats, and the test steps frame by frame through three clip
 * lengths. With an attack behaviour the tree must wobble at each release, three times in all;
 * without one it wobbles once.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Presentation.Spots;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Spots;

/// <summary>A staged figure that shakes the apple tree beside it.</summary>
public sealed class AppleShakerTests
{
    /// <summary>One wobble swings through its rest several times, and is over well within this.</summary>
    private const float WobbleSeconds = 0.65f;

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void TheTreeWobblesAtEachReleaseOfTheBlowOrOnceWithoutOne(bool withAttack, int wobbles)
    {
        using var test = new TestWorld();
        var tree = test.Spawn(new AppleImpact(), new Vector3(0, 0, 3));
        var body = HeroSkins.Anders.SummerSkin();
        var state = new AnimatorState("Shake", WorkClips.Chop)
        {
            Behaviours = withAttack ? [new AttackAnimationBehaviour(releaseTime: 0.56f)] : [],
            Exits = [new StateExit("Shake")],
        };
        var animator = body.Add(new StateAnimator(state));
        test.World.Spawn(body.With(new Node("Shaker").Add(new AppleShaker(animator)).Node));

        var (seen, lastStart) = (0, float.NegativeInfinity);
        for (var time = 0f; time < 3 * WorkClips.Chop.Length + 0.1f; time += TestWorld.FrameTime)
        {
            test.Step();
            // A dot product above 0.99999 means the tree is practically at rest. Since one wobble
            // passes through rest several times, a tilt within WobbleSeconds of the last counted
            // start belongs to the same wobble.
            if (Quaternion.Dot(tree.Node.Rotation, Quaternion.Identity) > 0.99999f || time - lastStart < WobbleSeconds)
                continue;
            (seen, lastStart) = (seen + 1, time);
        }
        Assert.Equal(wobbles, seen);
    }
}
