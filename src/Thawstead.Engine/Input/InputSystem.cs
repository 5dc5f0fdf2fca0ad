namespace Thawstead.Engine.Input;

/// <summary>The player's hands. Whatever is fed in waits for the next frame, so a click shorter than a frame counts.</summary>
/// <remarks>Points are screen pixels from the bottom left.</remarks>
public sealed class InputSystem
{
    private readonly World world;
    private readonly Queue<Action> queued = new();
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> struck = [];
    private readonly List<Key> lateReleases = [];
    private readonly WheelPinch pinch;
    private Vector2 latestPoint;
    private bool hasPointer;
    private Touch? touch;

    internal InputSystem(World world)
    {
        this.world = world;
        pinch = new(gesture => Guard.Run(() => Pinched?.Invoke(gesture)));
    }

    /// <summary>A drag that began on the world; it reports every frame, moving or not.</summary>
    public event Action<PanGesture>? Panned;

    public event Action<PinchGesture>? Pinched;

    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown => touch is not null;

    /// <summary>Whether the finger came down in this frame.</summary>
    public bool WasPointerPressed { get; private set; }

    public bool IsPointerOverUi => InterfaceAt(PointerPosition) is not null;

    /// <summary>What was typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Set while a text field takes the keyboard; keys then reach nobody else.</summary>
    public bool IsTyping { get; internal set; }

    public bool IsHeld(Key key) => !IsTyping && held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => !IsTyping && WasStruck(key);

    public void MovePointer(Vector2 point) => (latestPoint, hasPointer) = (point, true);

    public void Press(Vector2 point)
    {
        (latestPoint, hasPointer) = (point, true);
        queued.Enqueue(() =>
        {
            touch?.Lift(point);
            pinch.End();
            WasPointerPressed = true;
            touch = new Touch(this, point);
        });
    }

    public void Release(Vector2 point)
    {
        (latestPoint, hasPointer) = (point, true);
        queued.Enqueue(() =>
        {
            var lifted = touch;
            touch = null;
            lifted?.Lift(point);
        });
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Scrolls the list under the pointer, or else zooms about the point under it.</summary>
    /// <param name="notches">Positive away from the player, which zooms in or scrolls up.</param>
    public void TurnWheel(float notches) =>
        queued.Enqueue(() =>
        {
            if (InterfaceAt(PointerPosition)?.FindAbove<IDragTarget>() is { } list)
                list.Roll(notches);
            else if (touch is null)
                pinch.Turn(notches, hasPointer ? PointerPosition : world.ScreenSize / 2);
        });

    public void PressKey(Key key) =>
        queued.Enqueue(() =>
        {
            held.Add(key);
            struck.Add(key);
            lateReleases.Remove(key);
        });

    /// <summary>A key stays held through the frame that it is let go in, so a quick Shift and Q still count together.</summary>
    public void ReleaseKey(Key key) => queued.Enqueue(() => lateReleases.Add(key));

    public void Type(string text) => queued.Enqueue(() => TypedText += text);

    internal bool WasStruck(Key key) => struck.Contains(key);

    internal Node? InterfaceAt(Vector2 point) => world.Ui.Hit(point);

    internal Node? ObjectAt(Vector2 point) =>
        world.Graphics.MainCamera is { } camera
            ? world
                .Physics.Cast(
                    camera.ScreenRay(point),
                    filter: static collider => collider.Node.FindAbove<IPressTarget>() is not null
                )
                ?.Collider.Node
            : null;

    internal void Report(PanGesture gesture) =>
        Guard.Run((Panned, gesture), static call => call.Panned?.Invoke(call.gesture));

    internal void Step()
    {
        struck.Clear();
        foreach (var key in lateReleases)
            held.Remove(key);
        lateReleases.Clear();
        (WasPointerPressed, TypedText, PointerPosition) = (false, "", latestPoint);
        while (queued.TryDequeue(out var happening))
            Guard.Run(happening);
        touch?.Follow(PointerPosition);
        pinch.Step(world.Clock.RealDelta);
    }
}
