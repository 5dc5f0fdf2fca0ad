/*
 * Follows a pine through its life as a resource: it shudders when hit, falls when its progress
 * drops far enough, and grows back when progress returns to 1. SpotFeedback.Pine wires the parts
 * to the tree's node and returns the impact and progress handles that the tests drive. DropTree
 * must be given its sound service before the tree is spawned. One test follows pose, interaction
 * points and sound, the other the snow on the mesh.
 */
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Nature;
using Thawstead.Engine.Audio;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Presentation.Spots;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Spots;

public sealed class FallingTreeTests
{
    [Fact]
    public void ATreeShuddersFallsOnceAndGrowsBackUpright()
    {
        using var test = new TestWorld();
        var tree = new Node { LocalEuler = new(0, 40, 0) };
        var (upright, fallen) = (tree.Add(new InteractPoints()), tree.Add(new InteractPoints()));
        var points = tree.Add(new InteractPointsProvider(upright));
        var (impact, _, progress) = SpotFeedback.Pine(tree, points, fallen);
        var sounds = new HeardCues();
        tree.Require<DropTree>().Construct(sounds);
        test.World.Spawn(tree);
        test.Step();

        impact.Impact(Vector3.UnitX);
        // At 0.71 the tree still stands, so the hit only makes it shudder: it leans slightly after
        // 0.15 seconds and is upright again by 0.45.
        progress!.Changed(0.71f);
        test.Run(0.15f);
        Assert.InRange(tree.Up.Y, 0.99f, 0.999f);
        test.Run(0.3f);
        Assert.Equal(1, tree.Up.Y, 0.0001f);

        // 0.7 is low enough to fell the tree. After 0.3 seconds it has tilted ten degrees at most,
        // so the fall starts slowly.
        progress.Changed(0.7f);
        impact.Impact(Vector3.UnitX);
        test.Run(0.3f);
        Assert.InRange(tree.Euler.X, 0, 10);
        // Progress drops again in mid-fall. The single TreeFall cue below proves that this does
        // not start a second fall.
        progress.Changed(0.5f);
        test.Run(5);
        Assert.Equal(75, tree.Euler.X, 0.1f);
        Assert.Same(fallen, points.Get());
        Assert.Equal([SoundType.TreeFall], sounds);
        Assert.Empty(test.World.Scenes.FindAll<DestroyWhenSpent>());

        progress.Changed(1);
        test.Run(1);
        // A hit from another side after regrowth must also settle, leaving the tree at its first
        // heading of 40 degrees and at full scale.
        impact.Impact(Vector3.UnitZ);
        test.Run(1);
        Assert.True(Vector3.Distance(new(0, 40, 0), tree.Euler) < 0.1f);
        Assert.Equal(Vector3.One, tree.LocalScale);
        Assert.Same(upright, points.Get());
    }

    // Lying down, the caps between the boughs cut the crown into slabs; it comes down bare and grows back snowy.
    [Fact]
    public void APineShakesOffItsSnowAsItFallsAndHasItBackWhenItGrowsAgain()
    {
        using var test = new TestWorld();
        var snowy = PineModels.Variants[0].Whole;
        var tree = new Node().With(new MeshView(snowy));
        var points = tree.Add(new InteractPoints());
        var (_, _, progress) = SpotFeedback.Pine(tree, tree.Add(new InteractPointsProvider(points)), points);
        tree.Require<DropTree>().Construct(new HeardCues());
        test.World.Spawn(tree);
        test.Step();
        bool Snowed() =>
            tree.Require<MeshView>().Mesh.Vertices.ToArray().Any(corner => corner.Finish == Finish.SnowCap);
        Assert.True(Snowed());

        progress!.Changed(0.5f);
        test.Step();
        Assert.False(Snowed());
        // More than half of the vertices must remain, so losing the snow cannot mean losing the
        // crown.
        Assert.True(tree.Require<MeshView>().Mesh.Vertices.Length > snowy.Vertices.Length / 2);
        Assert.True(progress is IFallingTree { WasDrop: true });
        Assert.NotEmpty(test.World.Scenes.FindAll<DestroyWhenSpent>());

        progress.Changed(1);
        Assert.Same(snowy, tree.Require<MeshView>().Mesh);
        // Jumping straight to zero must bare the tree as well, without a fall being played.
        progress.SetImmediately(0);
        Assert.False(Snowed());
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected cues. Play returns null,
    /// so nothing sounds.
    /// </summary>
    private sealed class HeardCues : List<SoundType>, ISoundService
    {
        public Speaker? Play(SoundType soundType, Vector3 position)
        {
            Add(soundType);
            return null;
        }

        public void Stop(Speaker speaker) { }

        public void RaidStarted() { }

        public void RaidFinished() { }
    }
}
