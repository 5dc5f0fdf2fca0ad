/*
 * Spawns small foxes in a bare test world and checks how they play their sequences, choose a place
 * to walk to, and thaw. Spawn builds the node tree, gives the Animal its clip player and agent,
 * and settles it at the origin; a test then calls Play or PlayUnfreeze, runs the world for a
 * stretch of time and reads the clip on layer 0. Walks go to the nested Agent, which just records
 * the destination and the callback, so a walk lasts until the test calls Finish. xUnit makes a new
 * instance of the class for each test case, so the world and the agent are not shared between
 * cases.
 */
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Events.Animals;

namespace Thawstead.Tests.Game.Events.Animals;

/// <summary>An animal's endless sequences, its walks within its circle, and its thaw.</summary>
public sealed class AnimalTests : IDisposable
{
    private static readonly Clip Idle = new("FoxIdle", 0.5f, _ => Pose.Rest);
    private static readonly Clip Sniff = new("FoxSniff", 0.5f, _ => Pose.Rest);
    /// <summary>
    /// The walk loops, so it has no last frame to end on: what moves the sequence on is the result
    /// the agent reports.
    /// </summary>
    private static readonly Clip Walk = new("FoxWalk", 0.5f, _ => Pose.Rest) { Loops = true };

    private readonly TestWorld test = new();
    private readonly Agent agent = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void ASequenceBeyondTheLastIsRefusedWithAWarning_AndNoSequenceAtAllIsQuiet()
    {
        // Three sequences of one clip each, so the valid indexes are 0 to 2.
        var fox = Spawn([new(Idle), new(Sniff), new(Walk)]);
        fox.Play(5);
        test.Step();
        Assert.Contains(test.Entries, entry => entry.Text == "Can't play sequence index 5 on the Fox. Total Lenght: 3");
        Assert.Null(fox.ClipPlayer.Layer(0).Current);

        var empty = Spawn([]);
        // The count is taken after the first fox's warning, so just what the empty animal logs
        // could change it.
        var logged = test.Entries.Count;
        empty.Play(-1);
        test.Run(1);
        Assert.Equal(logged, test.Entries.Count);
    }

    [Fact]
    public void ClipsPlayToTheirEndOneAfterAnother_ThenARandomSequenceFollows()
    {
        // With one sequence to draw from, the random choice can only give the same one again,
        // which makes the return to Idle predictable.
        var fox = Spawn([new(Idle, Sniff)]);
        fox.Play(0);
        test.Step();
        Assert.Equal(Idle, fox.ClipPlayer.Layer(0).Current!.Clip);
        // A clip's half second plus two frames, which leaves room for the change to the next clip.
        test.Run(0.5f + 2 * TestWorld.FrameTime);
        Assert.Equal(Sniff, fox.ClipPlayer.Layer(0).Current!.Clip);
        test.Run(0.5f + 2 * TestWorld.FrameTime);
        Assert.Equal(Idle, fox.ClipPlayer.Layer(0).Current!.Clip);
    }

    [Fact]
    public void TheEightCandidatesLieAtFortyFiveDegreeStepsWithinTheWalksReach()
    {
        var points = new Vector3[8];
        var center = new Vector3(4, 0, -2);
        // Standing at the centre of a circle of radius 10, a reach of 2 to 6 stays inside it, so
        // no point is pulled back and the distances can be checked directly.
        Animal.FillPointsBuffer(points, new RandomSource(3), center, 10, center, 2, 6);
        foreach (var (index, point) in points.Index())
        {
            var away = point - center;
            Assert.InRange(away.Length(), 2 - 1e-4f, 6 + 1e-4f);
            // Atan2(X, Z) measures from +Z towards +X: point 2 lies along +X at 90 degrees, and
            // point 6 comes out as -90, which the added 360 turns into 270.
            Assert.Equal(index * 45f, (MathF.Atan2(away.X, away.Z) * Maths.RadiansToDegrees + 360) % 360, 0.01f);
        }

        // From the rim, the points that would leave the circle are pulled back onto it, on the line from its centre.
        var rim = center + new Vector3(0, 0, 9);
        // Least and greatest distance are both 4, so the step is known. The rim is 9 from the
        // centre along +Z; point 0 would land 13 away and is brought back to 10, still straight
        // along +Z, hence the X of 0.
        Animal.FillPointsBuffer(points, new RandomSource(3), center, 10, rim, 4, 4);
        Assert.Equal(10, Vector3.Distance(points[0], center), 1e-3f);
        Assert.Equal(0, Vector3.Normalize(points[0] - center).X, 1e-3f);
    }

    [Theory]
    [InlineData(MoveResult.Done)]
    [InlineData(MoveResult.Interrupted)]
    [InlineData(MoveResult.Error)]
    public void AWalkEndsHoweverTheMoveEnds(MoveResult result)
    {
        // Idle follows Walk in the same sequence, so seeing Idle proves that the walk is over.
        var fox = Spawn([new(Walk, Idle)], radius: 10);
        fox.Play(0);
        test.Run(0.2f);
        Assert.NotNull(agent.Destination);
        Assert.Equal(Walk, fox.ClipPlayer.Layer(0).Current!.Clip);
        agent.Finish(result);
        test.Run(0.1f);
        Assert.Equal(Idle, fox.ClipPlayer.Layer(0).Current!.Clip);
    }

    [Fact]
    public void DevelopersSeeThePlacesWeighedForTheLastWalk_AndNoneBeforeTheFirst()
    {
        var fox = Spawn([new(Walk, Idle)], radius: 10);
        Assert.Equal(0, fox.MovePoints.Length);
        fox.Play(0);
        test.Run(0.2f);
        Assert.Equal(8, fox.MovePoints.Length);
        Assert.Contains(agent.Destination!.Value, fox.MovePoints.ToArray());
    }

    [Fact]
    public void AnAnimalWithNoPlaceFarEnoughToWalkSkipsTheWalk()
    {
        // The fox stands at the centre, so candidates 2 to 6 away are pulled back to 0.5, short of
        // the least walking distance of 2.
        var fox = Spawn([new(Walk, Idle)], radius: 0.5f);
        fox.Play(0);
        test.Run(0.2f);
        Assert.Null(agent.Destination);
        Assert.Equal(Idle, fox.ClipPlayer.Layer(0).Current!.Clip);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void AThawMeltsTheIceAndGrowsTheAnimalByItsMultiplier(float multiplier)
    {
        var fox = Spawn([new(Idle)], scale: multiplier);
        fox.SetFrozen();
        var skin = fox.Node.Find<RigView>()!;
        Assert.Equal(1, skin.Material.Ice);
        Assert.NotNull(fox.Node.FindNode("Footing"));

        // The task is held, not awaited, because the world moves on only when the test runs it.
        // The two runs bracket the thaw: unfinished after 1 second, finished by 2.1.
        var thaw = fox.PlayUnfreeze();
        test.Run(1);
        Assert.False(thaw.IsCompleted);
        // With a multiplier of 1 this range is a single value, so the animal must not change size
        // at all.
        Assert.InRange(fox.Node.LocalScale.X, 1, multiplier);
        test.Run(1.1f);
        Assert.True(thaw.IsCompleted);
        Assert.Equal(0, skin.Material.Ice);
        Assert.Equal(multiplier, fox.Node.LocalScale.X, 1e-3f);
        Assert.True(fox.VfxUnfreeze.Active);
        Assert.Equal(Idle, fox.ClipPlayer.Layer(0).Current!.Clip);
    }

    private Animal Spawn(AnimalSequence[] sequences, float radius = 10, float scale = 1)
    {
        var joint = new Skeleton(new Joint("Body", null, Vector3.UnitY));
        var rig = joint.Build("Body", new Mesh(() => []), 2);
        var player = rig.Node.Add(new ClipPlayer());
        var burst = new Node("Burst") { Active = false };
        var node = new Node("Fox").With(rig.Node, burst);
        // The agent reads its position from this node, so it must be set before the animal asks
        // where it stands.
        agent.Node = node;
        var animal = node.Add(
            new Animal
            {
                MoveDistance = new(2, 6),
                ClipPlayer = player,
                NavMeshAgent = agent,
                Sequences = sequences,
                FrozenIdle = Idle,
                VfxUnfreeze = burst,
                FrozenObstacle = () => new Node("Footing"),
            }
        );
        test.World.Spawn(node);
        animal.Settle(Vector3.Zero, radius, scale);
        return animal;
    }

    private sealed class Agent : INavMeshAgent
    {
        private Action<MoveResult>? callback;

        public Vector3? Destination { get; private set; }

        public Vector3 CurrentPosition => Node.Position;

        public bool IsMoving => Destination is not null;

        public Node Node { get; set; } = null!;

        public float Speed { get; set; }

        /// <summary>
        /// A new destination replaces the earlier callback without calling it.
        /// </summary>
        public void SetDestination(Vector3 destination, Vector3 lookAt, Action<MoveResult>? callback = null) =>
            (Destination, this.callback) = (destination, callback);

        public void Finish(MoveResult result)
        {
            // Cleared before the callback runs, so a walk begun from inside the callback keeps its
            // own destination.
            Destination = null;
            callback?.Invoke(result);
        }

        public void Stop() => Finish(MoveResult.Interrupted);

        public void SetLookAt(Vector3 position) { }
    }
}
