/*
 * Checks easing curves, sequences, loops and the ways a tween can end. Each test starts tweens on
 * the one node spawned by the constructor and runs the world for a set time, then reads the node's
 * pose. Expected poses follow from the share of the duration that has passed.
 */
using Thawstead.Engine.Tweens;

namespace Thawstead.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Node node;

    public TweenTests() => node = test.World.Spawn(new Node());

    public void Dispose() => test.Dispose();

    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5² = 0.75, and InOutCubic at 0.25 is 4 × 0.25³ = 0.0625. OutBack and
    /// OutElastic exceed 1 because they overshoot.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void EasingsHaveTheirKnownValues(Ease ease, float share, float expected) =>
        Assert.Equal(expected, ease.At(share), 1e-3f);

    /// <summary>
    /// A frame of 0.3 seconds is longer than the first move, so one frame must finish several
    /// members and still run each callback at the right position.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.3f)]
    public void ALoopedSequenceRunsEveryMemberInOrderAtAnyFrameTime(float frameTime)
    {
        List<float> seen = [];
        var sequence = Tween
            .Sequence()
            .Append(() => seen.Add(node.Position.X))
            .Append(node.MoveTo(new(1, 0, 0), 0.1f))
            .Append(() => seen.Add(node.Position.X))
            .Append(node.MoveTo(new(5, 0, 0), 0.7f).Delayed(0.1f).OnComplete(() => seen.Add(node.Position.X)))
            .Looped(2);
        // One pass takes 0.1 + 0.1 + 0.7 = 0.9 seconds and two take 1.8, so 2.1 covers both. The
        // second pass must begin at 0 again.
        test.Run(2.1f, frameTime);

        Assert.Equal([0, 1, 5, 0, 1, 5], seen);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void ABackAndForthLoopAJumpAndAShakeEndWhereTheyShould()
    {
        node.ScaleTo(3, 0.5f).Looped(2, backAndForth: true);
        node.JumpTo(new(4, 0, 0), height: 2, seconds: 1);
        node.ShakeRotation(new(20), 1);
        // Halfway, the scale has finished its way out to 3, while the jump is at its top: X is 2
        // of 4 and Y is the full height.
        test.Run(0.5f);
        Near.Equal(new Vector3(3), node.LocalScale);
        Near.Equal(new(2, 2, 0), node.Position);

        // At 1.1 seconds everything is over: the second loop has brought the scale back to 1, and
        // the shake leaves no turn behind.
        test.Run(0.6f);
        Near.Equal(Vector3.One, node.LocalScale);
        Near.Equal(new(4, 0, 0), node.Position);
        Near.Equal(Vector3.Zero, node.LocalEuler);
    }

    [Theory]
    [InlineData("kill", 2, false)]
    [InlineData("complete", 8, true)]
    [InlineData("destroy", 2, false)]
    public void EveryEarlyEndReleasesTheAwaiter(string how, float expectedX, bool expectCallback)
    {
        var completed = false;
        var ended = node.MoveTo(new(8, 0, 0), 1).Eased(Ease.Linear).OnComplete(() => completed = true).Ended;
        // A quarter of a linear move to 8 gives X = 2, where kill and destroy must leave it.
        // Completing moves it to 8 and runs the callback.
        test.Step(0.25f);
        if (how == "destroy")
            node.Destroy();
        else
            node.KillTweens(complete: how == "complete");
        // A step of no length lets a destroyed node go at the end of the frame without moving the
        // tween any further.
        test.Step(0);
        test.Run(1);

        Assert.True(ended.IsCompletedSuccessfully);
        Assert.Equal((expectedX, expectCallback), (node.Position.X, completed));
    }
}
