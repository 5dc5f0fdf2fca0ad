/*
 * Plays clips on a small rig in a stepped test world and reads the bones' heights to see what was
 * blended. Low and High hold constant poses at 2 and 10, so a height between them shows the weight
 * of the blend directly. The listener sits on the node above the rig and collects the events that
 * the player sends out. Poses are worked out when somebody looks at a bone, whereas time and
 * events run on regardless.
 */
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Tweens;

namespace Thawstead.Tests.Engine.Animation;

/// <summary>Clips on a rig of two bones: blending, events, and posing on demand.</summary>
public sealed class ClipPlayerTests : IDisposable
{
    private static readonly Skeleton Body = new(new("Leg", null, default), new("Arm", null, default));
    private static readonly Clip Low = Holding(2);
    private static readonly Clip High = Holding(10);

    private readonly TestWorld test = new();
    private readonly Listener listener = new();
    private readonly Rig rig;
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        rig = Body.Build("Body", new Mesh([]), reach: 1);
        player = rig.Node.Add(new ClipPlayer());
        // The rig hangs below the listener's node, so clip events have to travel up from the
        // player to be heard.
        test.Spawn(listener).Node.AddChild(rig.Node);
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void AClipAskedForEveryFrameFadesInAndRunsOn()
    {
        player.Play(Low);
        for (var frame = 0; frame < 5; frame++)
        {
            // Asking again for the clip that already plays must neither restart it nor its fade,
            // so game code may ask in each frame.
            player.Play(new ClipTransition(High, Speed: 2, Fade: 1));
            test.Step(0.1f);
        }

        // After 0.5 s of a 1 s fade the arm is halfway: 2 + 0.5 * 8 = 6. The clip's speed does not
        // hasten the fade, but its time has reached 0.5 * 2 = 1.
        Assert.Equal(6, Height("Arm"), 0.001f);
        Assert.Equal(1, player.Play(High).Time, 0.001f);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.5f, 6)]
    [InlineData(1, 10)]
    public void ALayerMovesOnlyTheBonesOfItsMask(float weight, float arm)
    {
        player.Play(Low);
        (player.Layer(1).Mask, player.Layer(1).Weight) = (new BoneMask("Arm"), weight);
        player.Layer(1).Play(High);
        test.Step();

        // High lifts both bones, but the mask keeps the leg at 2. The arm gets 2 + weight * 8,
        // which is 6 at a weight of 0.5.
        Assert.Equal((2, arm), (Height("Leg"), Height("Arm")));
    }

    [Theory]
    [InlineData(false, 0.01f, 1)]
    [InlineData(false, 0.3f, 1)]
    [InlineData(true, 0.01f, 3)]
    [InlineData(true, 0.3f, 3)]
    public void EventsSoundOnceARunWhetherOrNotAnybodyLooks(bool loops, float frameTime, int times)
    {
        var poses = 0;
        player.Posed += () => poses++;
        // The event lies at 0.5 of a 1 s clip, so 3 s bring one knock, or three when it loops.
        // With frames of 0.3 the first falls between 0.3 and 0.6 and must still sound.
        player.Play(new Clip("Knock", (1, Pose.Rest)) { Loops = loops, Events = [new(0.5f, "Knock")] });
        test.Run(3, frameTime);

        Assert.Equal(Enumerable.Repeat("Knock", times), listener.Heard);
        // No bone was read, so no pose may have been worked out.
        Assert.Equal(0, poses);
    }

    [Fact]
    public void AClipThatRunsOutHoldsItsLastPose()
    {
        var state = player.Play(new Clip("Rise", (0, Pose.Rest), (1, Pose.Rest.Shift("Arm", 0, 4, 0), Ease.Linear)));
        // A quarter of the way along a straight rise to 4 gives 1.
        test.Step(0.25f);
        Assert.Equal(1, Height("Arm"), 0.001f);

        test.Run(2);
        Assert.False(state.IsPlaying);
        // Being exact here shows that the end pose is held, without overshoot, long after the clip
        // ran out.
        Assert.Equal(4, Height("Arm"));
    }

    /// <summary>
    /// With a single key the pose is the same at any time in the clip, so results depend on weights
    /// alone.
    /// </summary>
    private static Clip Holding(float height) =>
        new("Hold", (1, Pose.Rest.Shift("Leg", 0, height, 0).Shift("Arm", 0, height, 0))) { Loops = true };

    private float Height(string bone) => rig.Bone(bone).LocalPosition.Y;

    private sealed class Listener : Component, IClipListener
    {
        public List<string> Heard { get; } = [];

        public void OnClipEvent(string name) => Heard.Add(name);
    }
}
