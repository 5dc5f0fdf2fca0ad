/*
 * InputSystem makes one touch for each press, calls Follow every frame and Lift at the end. The
 * constructor settles whether the finger began on the world or on the interface. Once moving is
 * set it stays set and rules out a tap. LetGo tells the pressed node of its release and then
 * forgets it, so a later call tells nobody.
 */
namespace Thawstead.Engine.Input;

/// <summary>One stay of the finger on the screen, which turns out to be a tap, a drag of a list or a pan of the world.</summary>
internal sealed class Touch
{
    private const float PanSlack = 5;

    // A click on a list's button must survive an unsteady hand.
    private const float DragSlack = 10;

    private readonly InputSystem input;
    private readonly Vector2 start;
    private readonly bool onWorld;
    private readonly IDragTarget? dragTarget;
    private Node? pressed;
    private Vector2 last;
    private bool moving;

    public Touch(InputSystem input, Vector2 point)
    {
        this.input = input;
        start = last = point;
        var covering = input.InterfaceAt(point);
        onWorld = covering is null;
        dragTarget = covering?.FindAbove<IDragTarget>();
        pressed = Receiver(covering ?? input.ObjectAt(point));
        Tell(pressed, static target => target.Press());
    }

    public void Follow(Vector2 point)
    {
        if (
            !moving
            && (onWorld || dragTarget is not null)
            && Vector2.Distance(start, point) > (onWorld ? PanSlack : DragSlack)
        )
        {
            // A pan reports its start and then the present point in the same call, so the slack is
            // not lost, whereas a list's first Drag carries only the travel since the last call.
            moving = true;
            LetGo();
            if (onWorld)
                input.Report(new PanGesture(GestureState.Began, start));
        }

        if (moving && onWorld)
            input.Report(new PanGesture(GestureState.Executing, point));
        else if (moving)
            dragTarget?.Drag(point - last);
        else if (!onWorld && point != last && Receiver(input.InterfaceAt(point)) != pressed)
            LetGo();
        last = point;
    }

    public void Lift(Vector2 point)
    {
        // A press and release within one frame have no Follow between them, so without this a
        // quick swipe would count as a tap.
        if (point != last)
            Follow(point);
        var tapped = pressed;
        LetGo();
        if (!moving)
            Tell(tapped, static target => target.Tap());
        else if (onWorld)
            input.Report(new PanGesture(GestureState.Ended, point));
        else
            dragTarget?.Drop();
    }

    private static Node? Receiver(Node? hit) => (hit?.FindAbove<IPressTarget>() as Component)?.Node;

    private static void Tell(Node? node, Action<IPressTarget> message)
    {
        // The copy lets a handler change the node's components during the loop.
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is IPressTarget target && !component.IsDestroyed)
                Guard.Run(target, message);
        }
    }

    private void LetGo()
    {
        Tell(pressed, static target => target.Release());
        pressed = null;
    }
}
