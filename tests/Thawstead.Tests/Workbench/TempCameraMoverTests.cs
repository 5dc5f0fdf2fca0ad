/*
 * Builds a camera, a stick on a canvas and a target, then drags the stick with a simulated pointer
 * and measures how the target moves. The pointer sets the joystick's amount, and TempCameraMover
 * turns that into motion relative to the camera's view. The world must be stepped after each input
 * before its effect is read.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

/// <summary>The on-screen stick and the target that it slides over the ground.</summary>
public sealed class TempCameraMoverTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void AHeldStickSlidesTheTargetAlongTheViewAtItsHeight_AndLettingGoStopsIt()
    {
        var stand = test.World.Spawn(
            new Node("Camera") { LocalPosition = new(0, 10, -10), LocalEuler = new(45, 90, 0) }
        );
        stand.Add(new Camera());
        var knob = new Node("Knob").With(new Box { Size = new(20, 20) });
        var stick = new Node("Stick").With(new Box { Size = new(200, 200), Solid = true }).With(knob);
        var joystick = stick.Add(new Joystick(knob.Require<Box>(), 50));
        test.World.Spawn(new Node("Canvas").With(new Box(), new Canvas()).With(stick));
        var target = test.World.Spawn(new Node("Target") { LocalPosition = new(0, 3, 0) });
        test.Spawn(
            new TempCameraMover
            {
                Joystick = joystick,
                Target = target,
                MoveSpeed = 2,
            }
        );
        test.Step();

        var input = test.World.Input;
        var center = stick.Require<Box>().ScreenPosition;
        input.Press(center);
        test.Step();
        Assert.True(joystick.IsInUse);
        // The drag is planned in canvas units but the pointer moves in screen pixels, so each move
        // is scaled by this.
        var pixels = test.World.Scenes.Active.Root.Find<Canvas>()!.PixelsPerUnit;
        for (var step = 1; step <= 10; step++)
        {
            input.MovePointer(center + new Vector2(0, 10 * step * pixels));
            test.Step();
        }
        Assert.Equal(new Vector2(0, 1), joystick.Amount);
        // The pointer ends 100 units up, twice the joystick's 50, yet the knob stops at 50 and the
        // amount at 1.
        Assert.Equal(new Vector2(0, 50), knob.Require<Box>().Offset);

        // Taken after the drag, during which the target was already moving, so only the next
        // second is measured.
        var from = target.Position;
        test.Run(1);
        // Pushed up, it goes the way the camera looks, which is east; the camera's pitch takes a share.
        Assert.Equal(3, target.Position.Y);
        // Speed 2 for one second at a 45 degree pitch gives 2 * 0.707, about 1.41, compared to one
        // decimal place.
        Assert.Equal(2 * MathF.Cos(MathF.PI / 4), target.Position.X - from.X, 1);
        Assert.Equal(from.Z, target.Position.Z, 3);

        input.Release(center);
        test.Step();
        var stopped = target.Position;
        test.Run(0.5f);
        // The positions must be equal half a second apart, so any coasting would fail.
        Assert.Equal((false, Vector2.Zero, stopped), (joystick.IsInUse, joystick.Amount, target.Position));
    }
}
