/*
 * Searches paths over a laid ground with obstacles, and lets followers walk them in a stepped
 * world. Direct calls to FindPath check the outcome and the corners it writes into the shared
 * list, which each search fills anew. Send and Wall set up the walking tests: one starts a
 * follower on its way, the other raises an obstacle and tells the ground about it. Those tests
 * then watch positions while time runs.
 */
using Thawstead.Engine.Navigation;
using Thawstead.Engine.Physics;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Engine.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<Vector3> corners = [];

    public NavigationTests() => Ground.Lay(30);

    private NavigationSpace Ground => test.World.Navigation;

    public void Dispose() => test.Dispose();

    [Fact]
    public void PathsThroughAForestAreClearShortAndAllocateNothing()
    {
        // A fixed seed gives the same forest and trips in each run, so a failure can be repeated.
        var random = new RandomSource(7);
        for (var tree = 0; tree < 40; tree++)
            test.Spawn(new SphereCollider(1) { Layer = NavigationSpace.ObstacleLayer }, Anywhere());

        var (walked, straight) = (0f, 0f);
        for (var trip = 0; trip < 200; trip++)
        {
            var (from, to) = (Anywhere(), Anywhere());
            Assert.Equal(PathOutcome.Complete, Ground.FindPath(from, to, corners));
            // Repeats the search just made, for which the list has already grown, so any
            // allocation left would be the search's own.
            Assert.Equal(0, Allocations.LeastOfThree(() => Ground.FindPath(from, to, corners)));

            // Pairs each corner with the next: A, B, C become the legs A-B and B-C.
            var legs = corners.Zip(corners.Skip(1)).ToList();
            // A random destination may lie inside a tree, so the path must end at the nearest
            // walkable point instead.
            Assert.Equal(Ground.NearestWalkable(to), corners[^1]);
            Assert.All(legs, leg => Assert.True(Ground.IsClear(leg.First, leg.Second)));
            walked += legs.Sum(leg => Vector3.Distance(leg.First, leg.Second));
            straight += Vector3.Distance(from, to);
        }
        // Compares the sums over all trips, so a single long detour is allowed. The ratio can fall
        // below 1 because ends moved out of a tree may shorten a path.
        Assert.InRange(walked / straight, 0.9f, 1.15f);

        // Stays within 25 of the middle. Each call draws on the same random source, so the order
        // of calls decides the layout.
        Vector3 Anywhere() => Vectors.FromYaw(random.Range(0, 360)) * random.Range(0, 25);
    }

    [Fact]
    public void ACutOffDestinationGivesThePathThatComesNearest()
    {
        // At 80 the wall is wider than the ground, so there is no way round it.
        Wall(new(0, 0, 5), new(80, 2, 1));

        Assert.Equal(PathOutcome.Partial, Ground.FindPath(default, new(3, 0, 10), corners));
        // The nearest reachable point lies straight across from the destination, at the same X and
        // a little short of the wall.
        Near.Equal(new Vector3(3, 0, 4), corners[^1]);
        // A destination 90 away gives no path at all, not a partial one.
        Assert.Equal(PathOutcome.None, Ground.FindPath(default, new(0, 0, -90), corners));
    }

    [Theory]
    [InlineData(0.008f)]
    [InlineData(0.33f)]
    public void AFollowerWalksRoundAWallThatRisesInItsWay(float frameTime)
    {
        var follower = Send(new(0, 0, -10), new(0, 0, 10));
        // Lets the follower set out on its straight path first, so the wall makes a path already
        // in use invalid.
        test.Step(frameTime);
        var wall = Wall(default, new(10, 2, 1));

        for (var seconds = 0f; seconds < 6; seconds += frameTime)
        {
            test.Step(frameTime);
            // Checked after each step, since a follower that cut through the wall could still
            // arrive in time. At 0.33 s a frame its strides are long.
            Assert.False(wall.Bounds.Contains(follower.Node.Position));
        }
        Assert.True(follower.HasReachedEnd);
        Near.Equal(new Vector3(0, 0, 10), follower.Node.Position);
    }

    [Fact]
    public void FollowersWhoMeetHeadOnPassEachOther()
    {
        var (north, south) = (Send(new(0, 0, -10), new(0, 0, 10)), Send(new(0, 0, 10), new(0, 0, -10)));

        var closest = float.MaxValue;
        test.RunUntil(
            () =>
            {
                // The condition runs as the world steps, so it also serves to record the closest
                // approach.
                closest = MathF.Min(closest, Vector3.Distance(north.Node.Position, south.Node.Position));
                return north.HasReachedEnd && south.HasReachedEnd;
            },
            5
        );
        // The lower bound keeps the two from walking through each other, the upper one from making
        // a needlessly wide detour.
        Assert.InRange(closest, 0.8f, 3);
    }

    private PathFollower Send(Vector3 from, Vector3 to)
    {
        var follower = test.Spawn(new PathFollower { Destination = to }, from);
        // Searches at once, so the follower has its path before the first step.
        follower.SearchPath();
        return follower;
    }

    private BoxCollider Wall(Vector3 position, Vector3 size)
    {
        var wall = test.Spawn(new BoxCollider(size) { Layer = NavigationSpace.ObstacleLayer }, position);
        // Renews the grid where the wall stands, so that searches made right afterwards take it
        // into account.
        Ground.Update(new GridUpdate(wall.Bounds));
        return wall;
    }
}
