/*
 * Checks where an ads toast stands as simulated time passes: at offset zero while it is shown and
 * at (0, 200) while it is away. Each test makes its world current, calls Show and runs the clock
 * in steps, reading the offset in between.
 */
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Tests.Game.Services.Ads;

public sealed class NoAdsNotificationTests : IDisposable
{
    private static readonly Vector2 Hidden = new(0, 200);

    private readonly TestWorld test = new();
    private readonly Box toast = new() { Offset = Hidden };
    private readonly NoAdsNotification notification;

    public NoAdsNotificationTests()
    {
        var node = test.World.Spawn(new Node("Toast").With(toast));
        notification = node.Add(new NoAdsNotification(toast));
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheToastStaysFromItsArrivalForFourSecondsAndIsGoneAfterFive()
    {
        test.World.MakeCurrent();
        notification.Show();

        test.Run(0.8f);
        Assert.Equal(Vector2.Zero, toast.Offset);
        test.Run(3);
        Assert.Equal(Vector2.Zero, toast.Offset);
        test.Run(1.3f);
        Assert.Equal(Hidden, toast.Offset);
    }

    [Fact]
    public void ASecondShowSnapsTheToastAwayAndStartsItsStayAnew()
    {
        test.World.MakeCurrent();
        notification.Show();
        test.Run(3);

        notification.Show();
        Assert.Equal(Hidden, toast.Offset);
        // This is 6.5 seconds after the first Show, so a first stay left running would already
        // have hidden the toast. Only a restarted one still holds it at zero.
        test.Run(3.5f);
        Assert.Equal(Vector2.Zero, toast.Offset);
        test.Run(1.8f);
        Assert.Equal(Hidden, toast.Offset);
    }
}
