using Thawstead.Engine.Input;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Workbench.Scenes;

/// <summary>An on-screen stick: while the finger holds it, it gives how far the knob is pushed, within the unit circle.</summary>
public sealed class Joystick(Box knob, float radius) : Component, IPressTarget, IDragTarget
{
    private bool isPressed;
    private bool isDragged;
    private Vector2 travel;

    public bool IsInUse => isPressed || isDragged;

    public Vector2 Amount { get; private set; }

    void IPressTarget.Press() => isPressed = true;

    // Called too as a drag begins; the drag then holds the stick.
    void IPressTarget.Release()
    {
        isPressed = false;
        if (!isDragged)
            Center();
    }

    public void Drag(Vector2 pixels)
    {
        isDragged = true;
        travel += pixels / Node.FindAbove<Canvas>()!.PixelsPerUnit;
        Amount = travel.Length() > radius ? travel.Normalized() : travel / radius;
        knob.Offset = Amount * radius;
    }

    public void Drop()
    {
        isDragged = false;
        Center();
    }

    public void Roll(float notches) { }

    private void Center()
    {
        (travel, Amount) = (default, default);
        knob.Offset = default;
    }
}
