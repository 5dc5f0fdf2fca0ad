/*
 * Puts notification badges under a canvas in a bare test world and checks how they appear, change
 * and hide. The plain badge grows by scale, while the counted one unrolls by width as its label
 * fades in. Assertions made straight after an update check what the call itself does, and those
 * after a run check the animation.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Hud;

/// <summary>The badges on the main screen's buttons.</summary>
public sealed class BadgeTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void APlainBadgePopsInOnceAndComesBackFromNothingAfterAHide()
    {
        var badge = Spawn(Elements.Group(28, 28).Hidden().Add(new NotificationCircle()).Node)
            .Require<NotificationCircle>();
        badge.UpdateNotification(true);
        test.Run(0.7f);
        var growing = badge.Node.LocalScale.X;
        // Repeating the same state midway must not restart the pop, so the scale has to go on
        // growing from where it was.
        badge.UpdateNotification(true);
        test.Run(0.1f);
        Assert.True(badge.Node.LocalScale.X > growing);

        badge.UpdateNotification(false);
        badge.UpdateNotification(true);
        // Hiding and showing again with no step between must still reset the scale to 0, or the
        // badge would return at full size.
        Assert.Equal(0, badge.Node.LocalScale.X);
        test.Run(1);
        Assert.Equal(1, badge.Node.LocalScale.X, 3);
    }

    [Fact]
    public void ACountedBadgeChangesItsNumberAtOnceAndUnrollsOnlyWhenItAppears()
    {
        var label = Elements.Caption("");
        var node = Elements.Group(32, 32, label).Hidden();
        var badge = node.Add(new NotificationCircleWithCounter(label.Require<Label>()));
        Spawn(node);
        badge.UpdateNotification(3);
        test.Run(1.5f);
        Assert.Equal((32f, "3"), (node.Box.Size.X, label.Require<Label>().Text));

        // A change of number on a badge already showing keeps the full width of 32, with no step
        // run in between.
        badge.UpdateNotification(5);
        Assert.Equal((32f, "5"), (node.Box.Size.X, label.Require<Label>().Text));
        badge.UpdateNotification(0);
        Assert.False(node.Active);
        badge.UpdateNotification(2);
        // Coming back from hidden, the text is already right while the width and the label's alpha
        // start from 0.
        Assert.Equal((0f, "2", 0f), (node.Box.Size.X, label.Require<Label>().Text, label.Require<Label>().Color.A));
        test.Run(1.5f);
        Assert.Equal(32, node.Box.Size.X, 1);
        Assert.Equal(1, label.Require<Label>().Color.A, 2);
    }

    private Node Spawn(Node badge)
    {
        // The canvas goes on the layer before spawning, so the badge enters the world already
        // under it.
        test.World.Spawn(Elements.Layer("Canvas", badge).With(new Canvas()));
        return badge;
    }
}
