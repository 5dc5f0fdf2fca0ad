using Thawstead.Content.Animations.Dead;
using Thawstead.Content.Models.Dead;
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Content.Animations;

/// <summary>What the zombies' states and the eye rely on in the bodies and the clips of every kind of the dead.</summary>
public sealed class DeadClipTests
{
    public static TheoryData<DeadKind> Kinds => [.. Enum.GetValues<DeadKind>()];

    // The fight pays damage at each hit, and a shaken cabin moves at each hit; a clip that never ends would hold
    // the zombie in its attack for good.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryBlowAndShakeHitsWithinItsRunAndComesToAnEnd(DeadKind kind)
    {
        var clips = DeadClips.Of(kind);
        Assert.All(
            [.. clips.Attack, clips.Shake],
            transition =>
            {
                Assert.False(transition.Clip.Loops);
                Assert.NotEmpty(transition.Clip.Events);
                Assert.All(transition.Clip.Events, hit => Assert.InRange(hit.Time, 0.05f, transition.Length - 0.05f));
            }
        );
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheWalkingAnimatorsClipsLoopAndEveryOneShotEnds(DeadKind kind)
    {
        var clips = DeadClips.Of(kind);
        Assert.All([.. clips.Idle, .. clips.Walk, .. clips.Run], transition => Assert.True(transition.Clip.Loops));
        Assert.All(
            [.. clips.Attack, .. clips.Scare, clips.Shake, .. clips.Die],
            transition => Assert.False(transition.Clip.Loops)
        );
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryClipButTheFallEndsAsItBeginsSoThatRepeatingItNeverJerks(DeadKind kind)
    {
        var clips = DeadClips.Of(kind);
        Assert.All(
            [.. clips.Idle, .. clips.Walk, .. clips.Run, .. clips.Attack, .. clips.Scare, clips.Shake],
            transition =>
            {
                foreach (var joint in HumanBones.Skeleton(girth: 1).Joints)
                {
                    var (first, last) = (
                        transition.Clip.PoseOf(joint.Name, 0),
                        transition.Clip.PoseOf(joint.Name, transition.Length - 1e-4f)
                    );
                    Near.Equal(first.Turn, last.Turn, 0.5f);
                    Near.Equal(first.Shift, last.Shift, 0.01f);
                }
            }
        );
    }

    // The body burns and sinks while it holds the last pose, so the pose must be on the ground and still.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheFallEndsLowAndStill(DeadKind kind)
    {
        var fall = DeadClips.Of(kind).Die.Single().Clip;
        var (end, before) = (
            fall.PoseOf(HumanBones.Hips, fall.Length),
            fall.PoseOf(HumanBones.Hips, fall.Length - 0.05f)
        );

        Assert.InRange(end.Shift.Y, -1, -0.3f);
        Near.Equal(before.Shift, end.Shift, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindStandsOnTheBonesOfAPersonAndOnlyItsEyesGlow(DeadKind kind)
    {
        using var test = new TestWorld();
        var body = DeadBodies.Build(kind);
        var bones = body.Require<Rig>().Bones.Select(bone => bone.Name).ToList();
        var eyes = (byte)bones.IndexOf(HumanBones.Eyes);
        var glowing = DeadBodies.MeshOf(kind).Vertices.ToArray().Where(vertex => vertex.Finish == Finish.Glow).ToList();

        Assert.Equal(HumanBones.Skeleton(girth: 1).Joints.Select(joint => joint.Name), bones);
        Assert.NotEmpty(glowing);
        Assert.All(glowing, vertex => Assert.Equal(eyes, vertex.Bone));
    }

    [Fact]
    public void TheBruteIsTallerAndBroaderAndTheRunnerLeaner()
    {
        var sizes = Enum.GetValues<DeadKind>().ToDictionary(kind => kind, SizeOf);

        Assert.True(sizes[DeadKind.Brute].Shoulders > sizes[DeadKind.Shambler].Shoulders * 1.15f);
        Assert.True(sizes[DeadKind.Brute].Width > sizes[DeadKind.Shambler].Width * 1.4f);
        Assert.True(sizes[DeadKind.Runner].Width < sizes[DeadKind.Shambler].Width * 0.95f);

        // Each corner lies in the space of its bone, which stands at rest where the body is made.
        static (float Shoulders, float Width) SizeOf(DeadKind kind)
        {
            using var test = new TestWorld();
            var rig = DeadBodies.Build(kind).Require<Rig>();
            var corners = DeadBodies
                .MeshOf(kind)
                .Vertices.ToArray()
                .Select(vertex => rig.Bones[vertex.Bone].ToWorld(vertex.Position).X);
            return (rig.Bone(HumanBones.Head).Position.Y, corners.Max() - corners.Min());
        }
    }
}
