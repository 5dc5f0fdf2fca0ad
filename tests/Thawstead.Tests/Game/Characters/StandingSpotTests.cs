/*
 * Checks how visitors are shared out over two standing spots, 2 to either side of a target at the
 * origin. A booking only queues the visitor, and the next Tick of the dispatcher hands out spots
 * through the booking's callback. The tests call Tick by hand, since the dispatcher is built here
 * and not spawned into the world. Visitors never walk, so their distances stay as booked.
 */
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Characters;

public sealed class StandingSpotTests : IDisposable
{
    private static readonly Vector3 West = new(-2, 0, 0);
    private static readonly Vector3 East = new(2, 0, 0);

    private readonly TestWorld test = new();
    private readonly DispatcherOfInteracts dispatcher;
    private readonly InteractPointsProvider target;

    public StandingSpotTests()
    {
        test.World.Navigation.Lay(20);
        dispatcher = new DispatcherOfInteracts(new GameField(test.World), test.World);
        target = test.Spawn(new InteractPointsProvider(test.Spawn(new InteractPoints(West, East))));
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheNearestPairsAreServedAndTheRestGoToTheTarget()
    {
        // The visitor at 4 is 2 from East and the one at -5 is 3 from West, so they win. The one
        // at 9 is 7 from East and is sent to the target itself.
        Visitor[] visitors = [Book(9), Book(4), Book(-5)];
        dispatcher.Tick();

        Assert.Equal([Vector3.Zero, East, West], visitors.Select(visitor => visitor.Spot));
        Assert.False(dispatcher.CanBooking(target.Node));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASlowWalkerLosesItsSpotToANearerOneUnlessItHasArrived(bool hasArrived)
    {
        var first = Book(9);
        dispatcher.Tick();
        if (hasArrived)
            dispatcher.ReportDestinationReach(first);
        // Long enough for a walker that has not arrived to lose its claim. The newcomer at 3 is 1
        // from East against the first one's 7, so they swap unless the first has already reported
        // its arrival.
        test.Run(3.1f);

        var second = Book(3);
        dispatcher.Tick();

        Assert.Equal(hasArrived ? (East, West) : (West, East), (first.Spot, second.Spot));
    }

    [Fact]
    public void TheEndOfAnEarlierWalkDoesNotCostANewBookingItsSpot()
    {
        var visitor = Book(3);
        // The report comes before any spot was given, so it belongs to an older walk and must not
        // be taken as arrival for this booking.
        dispatcher.ReportDestinationReach(visitor);
        dispatcher.Tick();

        Assert.Equal(East, visitor.Spot);
    }

    [Fact]
    public void ANewSetMovesEvenThoseWhoHaveArrived()
    {
        var visitor = Book(3);
        dispatcher.Tick();
        dispatcher.ReportDestinationReach(visitor);

        // No Tick follows: replacing the set must call the visitor's callback at once, even after
        // arrival.
        target.Set(test.Spawn(new InteractPoints(2 * West, 2 * East)));

        Assert.Equal(2 * East, visitor.Spot);
    }

    [Fact]
    public void AtAFullTargetNewcomersStandApartBesideIt()
    {
        // Two spots serve four visitors, so the last two get made-up places. These must differ
        // from each other and stay about 2 to 3 from the target.
        var places = Enumerable
            .Range(0, 4)
            .Select(_ => dispatcher.TakeFixedPointImmediately(target.Node, test.Spawn(new Visitor())).Position)
            .ToList();

        Assert.Equal(4, places.Distinct().Count());
        Assert.All(places, place => Assert.InRange(place.Length(), 1.9f, 3.1f));
    }

    private Visitor Book(float x)
    {
        var visitor = test.Spawn(new Visitor(), new Vector3(x, 0, 0));
        dispatcher.Booking(target.Node, visitor, (position, _) => visitor.Spot = position);
        return visitor;
    }

    private sealed class Visitor : Component, IInteractor
    {
        public event Action<IInteractor>? Removed;

        public Vector3 Position => Node.Position;

        /// <summary>
        /// Null until the dispatcher has first called back.
        /// </summary>
        public Vector3? Spot { get; set; }

        protected override void OnDestroy() => Removed?.Invoke(this);
    }
}
