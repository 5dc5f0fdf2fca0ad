/*
 * Checks how nodes and their components live in a world: when callbacks run, how poses pass from
 * parent to child, how scenes load and how nodes are found by name. Recorder components write each
 * callback they get into the shared calls list, and the tests compare that list after stepping a
 * TestWorld. Nothing happens to a component between steps except through direct calls, so the
 * point at which a test steps is part of what it checks. Disposing the test closes the world.
 */
using CsCheck;

namespace Thawstead.Tests.Engine.Scene;

public sealed class NodeTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void AComponentSleepsUntilItsTreeIsActiveInASceneAndDiesAtTheEndOfTheFrame()
    {
        // The child is inactive before it is spawned, so even its create call must wait.
        // Activation then gives create, enable, first and update in one step.
        var child = new Node { Active = false }.With(new Recorder(calls.Add));
        var root = test.World.Spawn(new Node().With(child));
        test.Step();
        Assert.Empty(calls);

        child.Active = true;
        test.Step();
        root.Active = false;
        test.Step();
        root.Active = true;
        // The token is taken before the node goes, because it is what shows the cancellation
        // afterwards.
        var lifetime = child.Lifetime;
        root.Destroy();
        // Destroy only marks the tree; the step that follows still updates the child once before
        // disable and destroy.
        Assert.False(child.IsDestroyed);
        test.Step();

        Assert.Equal("create enable first update disable enable update disable destroy", string.Join(' ', calls));
        Assert.True(lifetime.IsCancellationRequested);
        Assert.Empty(test.World.Scenes.Active.Root.Children);
    }

    [Fact]
    public void AFailingUpdateIsLoggedAndTheFrameGoesOn()
    {
        // This recorder throws on "update" alone, so its earlier callbacks pass and exactly one
        // failure is expected from the step.
        test.Spawn(new Recorder(call => Assert.NotEqual("update", call)));
        test.Spawn(new Recorder(calls.Add));
        test.Step();

        Assert.Single(test.TakeFailures());
        Assert.Contains("update", calls);
    }

    [Fact]
    public void PosesFollowTheParentAndSurviveAChangeOfParent()
    {
        // The child's offset (0, 0, 1) is doubled by the scale to (0, 0, 2), and the turn of 90
        // degrees about Y carries it to (2, 0, 0).
        var parent = test.World.Spawn(new Node { LocalEuler = new(0, 90, 0), LocalScale = new(2) });
        var child = parent.AddChild("child", Vector3.UnitZ);
        Near.Equal(new(2, 0, 0), child.Position);

        parent.Position = new(0, 5, 0);
        // Without a parent, local values equal world values, so the inherited position, turn and
        // scale must all be written into the child.
        child.SetParent(null, keepWorldPose: true);

        Near.Equal(new(2, 5, 0), child.LocalPosition);
        Near.Equal(Vector3.UnitX, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
        // The parent would become its own descendant, which has to be refused.
        Assert.Throws<ArgumentException>(() => parent.AddChild("loop").AddChild(parent));
    }

    /// <summary>
    /// The angles run from -180 to 180 degrees in steps of 22.5 and so include the poles, where
    /// different angles can mean one rotation. That is why rotations are compared and not the
    /// angles.
    /// </summary>
    [Fact]
    public void EulerAnglesReadBackAsTheSameRotation() =>
        Gen.Int[-8, 8]
            .Array[3]
            .Select(steps => Rotations.Euler(steps[0] * 22.5f, steps[1] * 22.5f, steps[2] * 22.5f))
            .Sample(rotation => rotation.AngleTo(Rotations.Euler(rotation.ToEuler())) < 0.2f, iter: 2000);

    [Fact]
    public void ALoadedSceneWakesAllAtOnceWhenItsLastPieceIsBuilt()
    {
        // A local function, so that each of the three builds makes its own node and recorder.
        Node Piece() => new Node().With(new Recorder(calls.Add));
        var load = test.World.Scenes.Load("Main", [Piece, Piece, Piece]);
        test.Run(3 * TestWorld.FrameTime);
        Assert.InRange(load.Progress, 0.1f, 0.9f);
        Assert.Empty(calls);

        test.RunUntil(() => load.IsDone);
        Assert.Equal(3, calls.Count(call => call == "create"));
    }

    [Theory]
    [InlineData("leaf", "first branch/leaf")]
    [InlineData("asleep", "first branch/dormant/asleep")]
    [InlineData("second branch", "second branch")]
    [InlineData("nowhere", null)]
    public void ANodeIsFoundByNameDepthFirstInSleepingBranchesTooAndAtNoCost(string name, string? path)
    {
        var root = new Node("root");
        var first = root.AddChild("first branch");
        // With returns the node it was called on, so it is "dormant" that is switched off and
        // "asleep" sleeps through its parent.
        first.AddChild("dormant").With(new Node("asleep")).Active = false;
        first.AddChild("leaf");
        // A second "leaf" makes the search order visible: depth first must return the one in the
        // first branch.
        root.AddChild("second branch").AddChild("leaf");

        var found = root.FindNode(name);

        Assert.Equal(path, found is null ? null : PathBelow(root, found));
        Assert.Equal(0, Allocations.LeastOfThree(() => root.FindNode(name)));
    }

    /// <summary>
    /// Climbs from the node to the root and joins the names on the way back, leaving the root's own
    /// name out. The node must lie below the root, or the climb runs out of parents.
    /// </summary>
    private static string PathBelow(Node root, Node node) =>
        node.Parent == root ? node.Name : $"{PathBelow(root, node.Parent!)}/{node.Name}";

    private sealed class Recorder(Action<string> record) : Component, IUpdatable
    {
        public void Update() => record("update");

        protected override void OnCreate() => record("create");

        protected override void OnEnable() => record("enable");

        protected override void OnFirstFrame() => record("first");

        protected override void OnDisable() => record("disable");

        protected override void OnDestroy() => record("destroy");
    }
}
