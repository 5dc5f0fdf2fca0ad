/*
 * Moves a small body into a warm trigger volume and out again, and checks which subscribers hear
 * of it. The sensor on the body feeds the listener, which asks each subscription's filter before
 * calling it. Callbacks write words into one shared list, so order and repetition are checked
 * together.
 */
using Thawstead.Engine.Diagnostics;
using Thawstead.Engine.Physics;
using Thawstead.Game.Characters.Sensing;

namespace Thawstead.Tests.Game.Characters.Sensing;

/// <summary>A body walking into a warm volume and out of it again, heard through filters.</summary>
public sealed class TriggerListenerTests : IDisposable
{
    private static readonly Vector3 Away = new(20, 0, 0);

    private readonly TestWorld test = new();
    private readonly SphereCollider body;
    private readonly TriggerListener listener;
    private readonly List<string> heard = [];

    public TriggerListenerTests()
    {
        test.Spawn(new SphereCollider(2) { IsTrigger = true, Layer = "Heat" });
        body = test.Spawn(new SphereCollider(0.5f), Away);
        listener = body.Node.Add(new TriggerListener(body.Node.Add(new TriggerSensor(body))));
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void OnlySubscriptionsWhoseFilterAcceptsTheVolumeAreCalled()
    {
        listener.Subscribe(Hear("warm in"), Hear("warm out"), collider => collider.Layer == "Heat");
        // A subscription without a filter hears nothing at all, rather than everything.
        listener.Subscribe(Hear("unfiltered in"), Hear("unfiltered out"), null);
        var isLeaving = false;
        // The filter is asked at each event, not once on subscribing. It refuses on the way in and
        // accepts on the way out, so only "late out" is heard.
        listener.Subscribe(Hear("late in"), Hear("late out"), _ => isLeaving);

        WalkIn();
        isLeaving = true;
        WalkOut();

        Assert.Equal(["warm in", "warm out", "late out"], heard);
    }

    [Fact]
    public void UnsubscribingACallbackRemovesItsFirstSubscriptionOfEitherKind()
    {
        var both = Hear("heard");
        listener.Subscribe(both, both, _ => true);

        // One callback serves both directions, and the first match goes whatever its kind. The
        // first call therefore removes the entry side although the exit was named, and the second
        // removes the exit side. A third finds nothing and only logs a warning.
        listener.UnsubscribeExit(both);
        WalkIn();
        Assert.Empty(heard);
        WalkOut();
        Assert.Equal(["heard"], heard);

        listener.UnsubscribeExit(both);
        WalkIn();
        WalkOut();
        Assert.Equal(["heard"], heard);

        listener.UnsubscribeEnter(both);
        Assert.Contains(
            test.Entries,
            entry => entry.Level == LogLevel.Warning && entry.Text == "Can't find subscription callback"
        );
    }

    /// <summary>
    /// Each call makes a new delegate, so a test that unsubscribes must keep the one it subscribed.
    /// </summary>
    private Action<Collider> Hear(string what) => _ => heard.Add(what);

    private void WalkIn()
    {
        body.Node.Position = Vector3.Zero;
        test.Run(0.1f);
    }

    private void WalkOut()
    {
        body.Node.Position = Away;
        test.Run(0.1f);
    }
}
