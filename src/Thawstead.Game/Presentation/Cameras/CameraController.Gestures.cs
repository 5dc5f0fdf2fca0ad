using Thawstead.Engine.Input;
using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Game.Presentation.Cameras;

// A gesture moves a smoothed position, which the camera takes once a frame.
public sealed partial class CameraController
{
    private readonly TouchHistory touchHistory = new();

    /// <summary>The ground point that the running drag holds.</summary>
    private Vector3? targetPos;

    /// <summary>The ground point that the running pinch is about.</summary>
    private Vector3? zoomFocusPos;

    private Vector3 smoothVelocity;
    private Routine? glide;

    public float SmoothTime { get; init; } = 0.1f;

    /// <summary>The seconds of a glide that is as long as the finger's last travel.</summary>
    public float TransitionTime { get; init; } = 0.3f;

    /// <summary>From the force of a fling to how many more of the finger's last travels it glides.</summary>
    public required AnimationCurveAsset CamCurve { get; init; }

    /// <summary>The weight of <see cref="CamCurve"/>.</summary>
    public float Dd { get; init; }

    /// <summary>From the share of a glide's time to the share of its way.</summary>
    public required AnimationCurveAsset StopCurve { get; init; }

    private bool IsPanLocked => zoomFocusPos is not null;

    private bool IsTransitioning => glide is { IsRunning: true };

    // A gesture that meets a closed gate is let go, and takes a fresh hold if the gate opens again under it.
    public void OnScale(PinchGesture gesture)
    {
        if (!CanMoveCamera() || gesture.State == GestureState.Ended)
        {
            zoomFocusPos = null;
        }
        else if (gesture.State == GestureState.Began || zoomFocusPos is not { } focus)
        {
            zoomFocusPos = cameraService.ScreenToWorldPosition(gesture.Focus);
            CurrentScale = Maths.InverseLerp(MinZoomDistance, MaxZoomDistance, Node.Position.Y);
        }
        else
        {
            CurrentScale = Maths.Clamp01(CurrentScale - gesture.Spread);
            PinchToZoom(CurrentScale, focus);
        }
    }

    public void OnPan(PanGesture gesture)
    {
        if (!CanMoveCamera() || IsPanLocked)
            targetPos = null;
        else if (gesture.State == GestureState.Ended)
            glide = StartRoutine(TransitionToRealPos());
        else if (gesture.State == GestureState.Began || targetPos is not { } held)
            Grab(gesture.Focus);
        else
            Drag(held, gesture.Focus);
    }

    // Along the line of sight to the focus, which keeps the ground under the fingers or the pointer where it is.
    private void PinchToZoom(float scaleSize, Vector3 origin)
    {
        var zoomed = OnSightLine(origin, Maths.Lerp(MinZoomDistance, MaxZoomDistance, scaleSize));
        Approach(walls.ValidNextPos(zoomed, (zoomed - Node.Position).Normalized(), out var collided), Clock.Delta);
        // What the spring still carries of an earlier gesture must not push the focus aside.
        if (!collided)
            smoothCamPos = OnSightLine(origin, smoothCamPos.Y);
    }

    private Vector3 OnSightLine(Vector3 focus, float height) =>
        focus + (Node.Position - focus) * (height / Node.Position.Y);

    private void Grab(Vector2 finger)
    {
        targetPos = cameraService.ScreenToWorldPosition(finger);
        StopGlide();
    }

    /// <summary>Leaves the camera where the glide has brought it.</summary>
    private void StopGlide()
    {
        if (!IsTransitioning)
            return;
        glide?.Stop();
        smoothCamPos = Node.Position;
    }

    private void Drag(Vector3 held, Vector2 finger)
    {
        var move = held - cameraService.ScreenToWorldPosition(finger);
        Approach(walls.ValidNextPos(Node.Position, move, out _), Clock.RealDelta);
        touchHistory.AddTouchInfo(finger, Clock.RealTime);
    }

    /// <summary>One step of a critically damped spring.</summary>
    private void Approach(Vector3 target, float seconds)
    {
        var stiffness = 2 / SmoothTime;
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = Node.Position - target;
        var push = (smoothVelocity + offset * stiffness) * seconds;
        smoothVelocity = (smoothVelocity - push * stiffness) * decay;
        smoothCamPos = target + (offset + push) * decay;
    }

    private IEnumerator<Wait> TransitionToRealPos()
    {
        var travelled = touchHistory.GetDistanceTravelled();
        var ratio = 1 + CamCurve.Value.At(touchHistory.CalculateSwipeForce(World.ScreenSize.X)) * Dd;
        if (travelled * ratio == 0)
            yield break;

        var middle = Vector2.Truncate(World.ScreenSize / 2);
        var swept =
            cameraService.ScreenToWorldPosition(middle + touchHistory.GetAverageDirection() * travelled)
            - cameraService.ScreenToWorldPosition(middle);
        var start = Node.Position;
        var destination = start - swept * ratio;
        var duration = ratio * TransitionTime;
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Clock.RealDelta;
            var share = Maths.Clamp01(StopCurve.Value.At(Maths.Clamp01(elapsed / duration)));
            var move = Vector3.Lerp(start, destination, share) - Node.Position;
            Node.Position = walls.ValidNextPos(Node.Position, move, out var collided);
            if (collided)
            {
                destination = Node.Position;
                break;
            }

            yield return Wait.Frame;
        }

        Node.Position = smoothCamPos = destination;
    }
}
