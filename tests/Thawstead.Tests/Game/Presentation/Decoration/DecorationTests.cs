/*
 * Checks scenery that moves by itself: a snow layer and a billboard that follow the camera, and
 * roots that come up after a delay.
 */
using Thawstead.Game.Presentation.Decoration;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Decoration;

public sealed class DecorationTests
{
    [Fact]
    public void TheSnowLayerAndBillboardsFollowTheView()
    {
        using var test = new TestWorld();
        var view = new TestView(test);
        var camera = view.Camera.GetTransform();
        var snow = test.Spawn(new SnowLayer(camera, camera));
        snow.Construct(view.Camera);
        var sign = test.Spawn(new BillboardRotator());

        view.Camera.SetDefaultCameraLookAt(new Vector3(-3.2f, 0, 0), 0.1f);
        test.Run(0.3f);
        // The node lands on the whole number -3, while the vector handed to the graphics keeps the
        // finer -3.2.
        Assert.Equal(-3, snow.Node.Position.X);
        Assert.Equal(-3.2f, test.World.Graphics.GlobalVectors[SnowLayer.PivotName].X, 0.01f);
        Assert.Equal(1, Vector3.Dot(sign.Node.Forward, camera.Forward), 0.001f);
    }

    [Fact]
    public void RootsWhoseOwnerHasGoneToSleepComeUpAndStay()
    {
        using var test = new TestWorld();
        var root = test.World.Spawn(new Node { Active = false });
        // The owner is switched off at once, so the delay must run on without it: root still
        // hidden after 1.9 seconds, up by 11.9.
        test.Spawn(new RootsNature([root])).Node.Active = false;
        test.Run(1.9f);
        Assert.False(root.Active);
        test.Run(10);
        Assert.True(root.Active);
    }
}
