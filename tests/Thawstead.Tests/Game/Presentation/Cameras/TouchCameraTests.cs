/*
 * Drives the valley camera with simulated fingers, wheel turns and scripted moves, then reads
 * where the view looks and how high it stands. TestView supplies the gestures and the focus, the
 * ground point at the middle of the view, while TestWorld steps time. Height stands for zoom: 24
 * is the near end, scale 0, and 52 the far end, scale 1. Where hand and script compete, the script
 * has to win.
 */
using Thawstead.Content.Valley;
using Thawstead.Engine.Cameras;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Cameras;

public sealed class TouchCameraTests : IDisposable
{
    private static readonly Vector2 Swipe = new(-240, -60);

    private readonly TestWorld test = new();
    private readonly TestView view;

    public TouchCameraTests() => view = new TestView(test);

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheGroundStaysUnderTheFingerAndOnlyAFlingGlidesOn()
    {
        // The drag starts at the middle of the screen, so the ground first in focus must end up
        // under middle plus swipe. The second of waiting would expose a glide after a rested
        // release.
        var held = view.Focus;
        view.Drag(Swipe);
        test.Run(1);
        AssertNear(held, view.Camera.ScreenToWorldPosition(test.World.ScreenSize / 2 + Swipe));

        view.Drag(Swipe, restSeconds: 0);
        var released = view.Focus;
        test.Run(1);
        Assert.InRange(view.Focus.X - released.X, 4, 15);
    }

    // A hand that stands still for some frames, or a mouse slower than the frames, gives steps of no length.
    [Theory]
    [InlineData(-1, 0, 1, 1)]
    [InlineData(0, 1, 1, 1)]
    [InlineData(0, -1, 1, 1)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(-1, 0, 4, 2)]
    [InlineData(0, 1, 4, 3)]
    [InlineData(0, -1, 4, 2)]
    public void AFlingGlidesTheWayTheHandWent_AfterARestOrWithAMouseSlowerThanTheFrames(
        float x,
        float y,
        int framesPerStep,
        int speedUp
    )
    {
        // Shorter frames with smaller steps keep the hand's speed the same. With 4 frames per step
        // and speedUp 2, a slow step is 10 * 4 / 2 = 20 pixels in 4 half-length frames, still 10
        // per full frame.
        var frame = TestWorld.FrameTime / speedUp;
        var direction = new Vector2(x, y);
        var middle = test.World.ScreenSize / 2;
        var finger = middle;
        test.World.Input.Press(finger);
        var rests = framesPerStep == 1;
        // The resting case takes 12 slow steps, 6 still ones and 4 fast ones. The slow mouse needs
        // more frames, as it moves in one of four.
        for (var step = 0; step < (rests ? 22 : 48); step++)
        {
            // The hand drags, rests a tenth of a second, and flicks; or a slow mouse moves every few frames.
            if (step % framesPerStep == 0 && !(rests && step is >= 12 and < 18))
                finger += direction * (step < 12 ? 10 : 30) * framesPerStep / speedUp;
            test.World.Input.MovePointer(finger);
            test.Step(frame);
        }

        test.World.Input.Release(finger);
        test.Step(frame);
        var released = view.Focus;
        test.Run(1);
        var glide = view.Focus - released;
        // The ground follows the hand, so the view goes the opposite way, which is measured here
        // over one pixel at the middle. A dot product above 0.95 allows about 18 degrees of error.
        var away = view.Camera.ScreenToWorldPosition(middle) - view.Camera.ScreenToWorldPosition(middle + direction);
        Assert.True(glide.Length() > 2, $"The view glided only {glide}.");
        Assert.True(Vector3.Dot(glide.Normalized(), away.Normalized()) > 0.95f, $"The view glided {glide}.");
    }

    /// <summary>
    /// Twenty notches are more than the whole range, so the zoom has to stop at 52 going out and at
    /// 24 coming in.
    /// </summary>
    [Theory]
    [InlineData(-20, 52)]
    [InlineData(20, 24)]
    public void ZoomStopsAtItsEndsAndKeepsTheCentre(float notches, float height)
    {
        view.Zoom(notches);
        Assert.InRange(view.Camera.GetTransform().Position.Y, height - 1, height + 1);
        AssertNear(Vector3.Zero, view.Focus);
    }

    [Theory]
    [InlineData(-4, 1000, 560)]
    [InlineData(4, 1000, 560)]
    [InlineData(-4, 250, 150)]
    [InlineData(4, 250, 150)]
    public void TheWheelZoomsAboutTheGroundUnderThePointer(float notches, float x, float y)
    {
        var pointer = new Vector2(x, y);
        var under = view.Camera.ScreenToWorldPosition(pointer);
        var height = view.Camera.GetTransform().Position.Y;
        test.World.Input.MovePointer(pointer);
        view.Zoom(notches);

        Assert.True(MathF.Abs(view.Camera.GetTransform().Position.Y - height) > 2, "The wheel did not zoom.");
        AssertNear(under, view.Camera.ScreenToWorldPosition(pointer));

        // Turned again with the pointer elsewhere, it zooms about the new point.
        var elsewhere = test.World.ScreenSize - pointer;
        // Only one step passes before the pointer moves, so any zoom left over from this turn must
        // also centre on the new point.
        test.World.Input.TurnWheel(-notches / 2);
        test.Step();
        test.World.Input.MovePointer(elsewhere);
        under = view.Camera.ScreenToWorldPosition(elsewhere);
        view.Zoom(-notches / 2);
        AssertNear(under, view.Camera.ScreenToWorldPosition(elsewhere));
    }

    [Fact]
    public void AWindowBlocksGesturesAndAPinchThatEndsBehindItLeavesDraggingFree()
    {
        // The wheel is turned just before the window opens. That must neither shift the focus nor
        // leave the camera refusing drags once the window closes.
        test.World.Input.TurnWheel(1);
        test.Run(0.1f);
        view.IsWindowOpen = true;
        test.Run(1);
        view.Drag(Swipe);
        AssertNear(Vector3.Zero, view.Focus);

        view.IsWindowOpen = false;
        view.Drag(Swipe);
        Assert.True(view.Focus.X > 4);
    }

    [Fact]
    public void AScriptedMoveArrivesWhateverTheHandDoesAndKeepsAZoomSetJustBefore()
    {
        var target = new Vector3(20, 0, -10);
        // The scale is set alone, then a look follows that names none: the look must not undo the
        // zoom, so the height ends at 52.
        view.Camera.SetDefaultCameraScale(1);
        view.Camera.SetDefaultCameraLookAt(target, 1);
        view.Drag(Swipe);
        test.Run(0.5f);
        AssertNear(target, view.Focus);
        Assert.Equal(52, view.Camera.GetTransform().Position.Y, 0.01f);

        view.Camera.SetDefaultCameraLookAtAndScale(-target, 0, 0.5f);
        test.Run(1);
        AssertNear(-target, view.Focus);
        Assert.Equal(24, view.Camera.GetTransform().Position.Y, 0.01f);
    }

    // The short looks and follows of the story's scenes, begun while a fling still glides.
    [Theory]
    [InlineData("look", 0.3f)]
    [InlineData("follow", 0.1f)]
    [InlineData("look and zoom", 0.3f)]
    [InlineData("zoom", 0)]
    public void AScriptedMoveBegunDuringAGlideArrives(string move, float seconds)
    {
        var target = new Vector3(-20, 0, 15);
        view.Drag(Swipe, restSeconds: 0);
        switch (move)
        {
            case "look":
                view.Camera.SetDefaultCameraLookAt(target, seconds);
                break;
            case "follow":
                // A follow asks for the same look again on each frame, and these restarts must not
                // keep the view from arriving.
                for (var frame = 0; frame < 20; frame++)
                {
                    view.Camera.SetDefaultCameraLookAt(target, seconds);
                    test.Step();
                }
                break;
            case "look and zoom":
                view.Camera.SetDefaultCameraLookAtAndScale(target, 1, seconds);
                break;
            default:
                // A zoom names no target, so the view must stay where it was when the zoom began,
                // which means the glide ends there.
                target = view.Focus;
                view.Camera.SetDefaultCameraScale(1);
                break;
        }

        test.Run(1);
        AssertNear(target, view.Focus);
        if (move != "look" && move != "follow")
            Assert.Equal(52, view.Camera.GetTransform().Position.Y, 0.01f);
    }

    [Fact]
    public void ADragThatBeganDuringAScriptedMoveDoesNotThrowTheViewBack()
    {
        view.Drag(Swipe);
        var target = new Vector3(-30, 0, 20);
        view.Camera.SetDefaultCameraLookAt(target, 0.4f);
        // This drag begins inside the 0.4-second move. Afterwards the view must stand on the
        // target, without catching up on the hand's pull.
        view.Drag(Swipe);
        AssertNear(target, view.Focus);
    }

    [Theory]
    [InlineData(1680, 720)]
    [InlineData(540, 960)]
    public void NoDragFlingOrZoomLeavesTheValleyOrGetsStuckOutsideIt(int width, int height)
    {
        test.World.ScreenSize = new(width, height);
        for (var yaw = 0; yaw < 360; yaw += 30)
        {
            var heading = Vectors.FromYaw(yaw);
            // Pulling against the heading moves the view along it, towards the valley's edge.
            var swipe = new Vector2(heading.X, heading.Z) * -260;
            view.Camera.SetDefaultCameraLookAtAndScale(Vector3.Zero, 0, 0);
            test.Run(0.1f);
            for (var pull = 0; pull < 20; pull++)
            {
                view.Drag(swipe, restSeconds: 0);
                test.Run(0.6f);
                // The last five pulls are made zoomed right out, as the limit has to hold at the
                // greatest height too.
                if (pull == 14)
                    view.Zoom(-20);
                Assert.True(view.Focus.Length() < ValleyMap.WalkableRadius + 25, $"At {view.Focus}, heading {yaw}.");
            }

            var outermost = view.Focus;
            // One pull back must move the view more than 5 units; overshoot stored up beyond the
            // edge would swallow it.
            view.Drag(-swipe);
            Assert.True(Vector3.Dot(outermost - view.Focus, heading) > 5, $"Stuck at {view.Focus}, heading {yaw}.");
        }
    }

    [Fact]
    public void OnlyTheNewestShakeEndsTheShaking()
    {
        var viewpoint = view.Root.Find<Viewpoint>()!;
        view.Camera.ShakeCamera(1, 0.2f);
        view.Camera.ShakeCamera(3, 1);
        // At 0.5 seconds the first shake's 0.2 are over, yet the newer one's noise of 3 must
        // remain; by 1.1 it has ended as well.
        test.Run(0.5f);
        Assert.Equal(3, viewpoint.Noise);
        test.Run(0.6f);
        Assert.Equal(0, viewpoint.Noise);
    }

    [Fact]
    public void AHigherViewpointTakesTheCameraAndGivesItBackWithABlend()
    {
        var camera = view.Camera.GetTransform();
        var home = camera.Position;
        var show = test.Spawn(new Viewpoint { Priority = 1, BlendSeconds = 1 }, home + Vector3.UnitX * 10);
        test.Run(0.5f);
        // Half of the one-second blend covers half of the 10 units.
        Assert.Equal(5, camera.Position.X, 0.3f);
        test.Run(0.6f);
        AssertNear(show.Node.Position, camera.Position);

        show.Node.Active = false;
        test.Run(1.1f);
        AssertNear(home, camera.Position);
    }

    /// <summary>
    /// Distances under 0.3 units count as equal, which leaves room for easing and rounding.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.3f, $"Expected {expected} but found {actual}.");
}
