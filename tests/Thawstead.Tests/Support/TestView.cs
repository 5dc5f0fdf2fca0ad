/*
 * Puts the valley camera into a test world and drives it through the world's input, as a player's
 * pointer and wheel would. It also stands in as the camera's window state, so a test can set
 * IsWindowOpen to act as if a window covered the view.
 */
using Thawstead.Content.Valley;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Tests.Support;

/// <summary>The shipped camera in an empty world, with a hand to move it.</summary>
public sealed class TestView : IWindowState
{
    private readonly TestWorld test;

    public TestView(TestWorld test)
    {
        this.test = test;
        Root = ValleyCamera.Create();
        var controller = Root.Find<CameraController>()!;
        Camera = new CameraService(test.World, controller);
        // The controller gets its service and window state before its node is spawned, so both are
        // there when it first runs.
        controller.Construct(Camera, this);
        test.World.Spawn(Root);
        test.Step();
    }

    public Node Root { get; }

    public CameraService Camera { get; }

    public bool IsWindowOpen { get; set; }

    public Vector3 Focus => Camera.GetFocusPosition();

    public bool IsDefaultShowing() => !IsWindowOpen;

    /// <summary>Drags from the middle of the screen, rests, and lets go.</summary>
    public void Drag(Vector2 pixels, float restSeconds = 0.6f)
    {
        var start = test.World.ScreenSize / 2;
        test.World.Input.Press(start);
        for (var step = 1; step <= 12; step++)
        {
            // Twelve equal moves, one a frame: a drag of 120 pixels advances 10 a frame and ends
            // exactly where the pointer is later released.
            test.World.Input.MovePointer(start + pixels * step / 12);
            test.Step();
        }

        test.Run(restSeconds);
        test.World.Input.Release(start + pixels);
        test.Step();
    }

    public void Zoom(float notches)
    {
        test.World.Input.TurnWheel(notches);
        test.Run(0.5f);
    }
}
