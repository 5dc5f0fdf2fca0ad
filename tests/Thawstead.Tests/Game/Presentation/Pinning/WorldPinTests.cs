/*
 * Pins an interface element to points in the world and compares its place on screen with the
 * camera's own projection of the point. The pin follows either a fixed position or a target node,
 * plus an offset, and the tests change these sources between steps. TestView supplies the camera,
 * and dragging it shows whether an element is still following. Both sides are rounded by the same
 * helper before they are compared.
 */
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Presentation.Pinning;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Pinning;

public sealed class WorldPinTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly TestView view;
    private readonly Node canvas;

    public WorldPinTests()
    {
        view = new TestView(test);
        canvas = test.World.Spawn(new Node("Canvas").With(new Canvas()));
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void AFixedPointWinsAndALostTargetLeavesTheElementWhereItWas()
    {
        var (target, offset) = (Target(new(3, 0, 2)), new Vector3(0, 4, 0));
        var pin = Pin(new ToWorldAttacher { AttachedTransform = target, Offset = offset });
        test.Step();
        Assert.Equal(Screen(target.Position + offset), Place(pin));

        // The target is still attached, so this shows that the fixed point takes precedence. The
        // offset applies to it as well: (-5, 0, 1) plus (0, 4, 0) gives (-5, 4, 1).
        pin.AttachedPosition = new Vector3(-5, 0, 1);
        test.Step();
        Assert.Equal(Screen(new Vector3(-5, 4, 1)), Place(pin));

        // Clearing the fixed point hands the pin back to its target, which the loop needs.
        pin.AttachedPosition = null;
        // The target is lost in two ways, by a cleared reference and by a destroyed node.
        // Destroying comes last because the first pass still needs the node alive.
        foreach (var loss in (Action[])[() => pin.AttachedTransform = null, () => Destroy(target)])
        {
            pin.AttachedTransform = target;
            test.Step();
            Assert.Equal(Screen(target.Position + offset), Place(pin));
            loss();
            var last = Place(pin);
            // Moving the view would shift an element that still follows something, so an unchanged
            // place proves that the pin has let go.
            view.Drag(new(200, 0));
            Assert.Equal(last, Place(pin));
        }
    }

    [Fact]
    public void APresetIsTakenUpAtEveryEnablingAndASleepingElementIsNotMoved()
    {
        var target = Target(new(2, 0, 0));
        var pin = Pin(
            new ToWorldAttacher
            {
                InspectorPreset = true,
                Target = target,
                InspectorOffset = Vector3.UnitY,
            }
        );
        test.Step();
        Assert.Equal(Screen(new Vector3(2, 1, 0)), Place(pin));

        // While the pin is asleep it is given another target and offset, which must neither move
        // it now nor outlast the next enabling.
        pin.Node.Active = false;
        (pin.AttachedTransform, pin.Offset) = (Target(new(-8, 0, 0)), Vector3.Zero);
        var asleep = Place(pin);
        view.Drag(new(0, 150));
        Assert.Equal(asleep, Place(pin));

        pin.Node.Active = true;
        test.Step();
        // Waking takes up the preset again: the target at (2, 0, 0) plus one unit up gives (2, 1,
        // 0), and the values set during sleep are gone.
        Assert.Equal(Screen(new Vector3(2, 1, 0)), Place(pin));
    }

    private void Destroy(Node node)
    {
        // The step after the destruction gives the pin a frame in which its target is already
        // gone.
        node.Destroy();
        test.Step();
    }

    private Node Target(Vector3 position) => test.World.Spawn(new Node("Target") { LocalPosition = position });

    private ToWorldAttacher Pin(ToWorldAttacher pin)
    {
        canvas.AddChild(new Node("Pinned").With(new Box { Size = new(40, 40) }, pin));
        return pin;
    }

    private Vector2 Screen(Vector3 point) => Rounded(view.Camera.Rig.Output.WorldToScreen(point).AsVector2());

    private static Vector2 Place(ToWorldAttacher pin) => Rounded(pin.Node.Require<Box>().ScreenPosition);

    /// <summary>
    /// One decimal of a pixel is kept, so tiny floating-point differences between the two
    /// calculations do not fail the exact comparisons.
    /// </summary>
    private static Vector2 Rounded(Vector2 pixels) => new(MathF.Round(pixels.X, 1), MathF.Round(pixels.Y, 1));
}
