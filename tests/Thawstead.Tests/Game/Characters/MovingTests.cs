/*
 * Walks both kinds of navigation agent over a baked ground and checks how their moves end, then
 * checks how that ground changes with a collider. The constructor spawns the baker and reads the
 * result through a field, and each test steps the world itself. Callbacks add their outcomes to
 * one shared list, so the tests can check their order as well as their values.
 */
using Thawstead.Engine.Navigation;
using Thawstead.Engine.Physics;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Characters;

public sealed class MovingTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<MoveResult> results = [];
    private readonly GameField field;

    public MovingTests()
    {
        test.Spawn(new RuntimeNavBaker(30));
        field = new GameField(test.World);
    }

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAgentReportsHowEachMoveEnds(bool follows)
    {
        var agent = Agent(follows);

        // Stopped before a single step, this move must leave the agent at the origin and still
        // report Interrupted.
        agent.SetDestination(new(0, 0, 9), default, results.Add);
        agent.Stop();
        test.Run(1);
        Near.Equal(Vector3.Zero, agent.CurrentPosition);

        // A goal 200 away lies off the baked ground, so this move must end in Error without
        // blocking the next one.
        agent.SetDestination(new(0, 0, 200), default, results.Add);
        test.Run(1);

        // The second vector is a point to face: from (0, 0, 4), looking at (9, 0, 4) means looking
        // along +X.
        agent.SetDestination(new(0, 0, 4), new(9, 0, 4), results.Add);
        test.Run(2);
        Near.Equal(new Vector3(0, 0, 4), agent.CurrentPosition);
        Near.Equal(Vector3.UnitX, agent.Node.Forward);
        Assert.Equal([MoveResult.Interrupted, MoveResult.Error, MoveResult.Done], results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMoveStartedOnArrivalIsWalked(bool follows)
    {
        var agent = Agent(follows);

        // The second move is ordered from inside the first one's callback. Only the second reports
        // to the list, so a single Done shows that finishing the first did not wipe out the move
        // just begun.
        agent.SetDestination(new(0, 0, 2), default, _ => agent.SetDestination(new(3, 0, 2), default, results.Add));
        test.Run(2);

        Assert.Equal([MoveResult.Done], results);
        Near.Equal(new Vector3(3, 0, 2), agent.CurrentPosition);
    }

    [Theory]
    [InlineData(true, IGameField.OffField)]
    [InlineData(false, IGameField.HeatArea)]
    public void TheGroundFollowsAColliderThatShrinksAndGoes(bool isObstacle, int covered)
    {
        var sphere = new SphereCollider(5) { Layer = NavigationSpace.ObstacleLayer };
        var updater = new DynamicNavUpdater
        {
            IsObstacle = isObstacle,
            SetTag = !isObstacle,
            TagIndex = IGameField.HeatArea,
        };
        var node = test.World.Spawn(new Node().With(updater, sphere));
        Assert.Equal((covered, covered), Areas());

        // The probes lie 2 and 4.5 from the centre. Radius 5 covers both and radius 3 only the
        // nearer. The updater is told of the change through MarkDirty.
        sphere.Radius = 3;
        updater.MarkDirty();
        Assert.Equal((covered, 0), Areas());

        node.Active = false;
        Assert.Equal((0, 0), Areas());

        (int, int) Areas()
        {
            // One step passes before reading, so that the ground can take in the change.
            test.Step();
            return (field.GetArea(new(2, 0, 0)), field.GetArea(new(0, 0, 4.5f)));
        }
    }

    private INavMeshAgent Agent(bool follows)
    {
        var follower = new PathFollower();
        var node = follows
            ? new Node().With(follower, new PathFollowerNavAgent(follower))
            : new Node().With(new PathSeeker(), new SimpleNavMeshAgent());
        return test.World.Spawn(node).Require<INavMeshAgent>();
    }
}
