/*
 * Turns points of the view into points on the ground plane at height 0, by casting a ray through
 * each and finding where it meets the plane. The static methods do this for a given camera or
 * node, and the instance methods for the rig's output camera. Scripted moves go to the touch
 * camera, and the timed ones first lock out gestures for as long as they last.
 */
using Thawstead.Engine.Cameras;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Presentation.Cameras;

/// <summary>Answers what ground the player sees, and passes scripted moves on to the touch camera.</summary>
public sealed class CameraService(World world, CameraController cameraController) : ICameraService
{
    private static readonly Vector2 ViewCenter = new(0.5f);

    public CameraRig Rig => world.CameraRig;

    private Camera Output => Rig.Output;

    /// <inheritdoc cref="GetFrustumCorners"/>
    public static Vector3[] FrustumCorners(Camera cam) =>
        [Under(cam, new(0, 0)), Under(cam, new(1, 0)), Under(cam, new(1, 1)), Under(cam, new(0, 1))];

    /// <summary>
    /// The order is (0, 0), (1, 0), centre. CameraWalls feels for walls from these three points.
    /// </summary>
    public static Vector3[] FrustumBottomCornersAndCenter(Camera cam) =>
        [Under(cam, new(0, 0)), Under(cam, new(1, 0)), Under(cam, ViewCenter)];

    /// <summary>
    /// The mean of the four ground corners, not the point under the middle of the screen: in a
    /// tilted view the far edge covers more ground and draws the mean away from the camera.
    /// </summary>
    public static Vector3 GetFrustumCenter(Camera cam) =>
        CalculateCentroid(Under(cam, new(0, 0)), Under(cam, new(1, 0)), Under(cam, new(1, 1)), Under(cam, new(0, 1)));

    public static Vector3 CalculateCentroid(Vector3 pointA, Vector3 pointB, Vector3 pointC, Vector3 pointD) =>
        (pointA + pointB + pointC + pointD) * 0.25f;

    /// <summary>The ground point that a node faces.</summary>
    public static Vector3 CalculateFocusPosition(Node cam) => GroundPoint(new Ray(cam.Position, cam.Forward));

    public void SetDefaultCameraLookAt(Vector3 worldPosition, float time)
    {
        // The lock ends with the move: one of 2 seconds begun at time 30 keeps gestures out until
        // 32. A later call overwrites the lock, even with an earlier end.
        cameraController.HardlockTime = world.Clock.Time + time;
        cameraController.LookAt(worldPosition, time);
    }

    public void SetDefaultCameraLookAtAndScale(Vector3 worldPosition, float scaleSize, float time)
    {
        cameraController.HardlockTime = world.Clock.Time + time;
        cameraController.LookAtAndScale(worldPosition, scaleSize, time);
    }

    /// <summary>
    /// Takes effect at once, so it needs no lock.
    /// </summary>
    public void SetDefaultCameraScale(float cameraScale) => cameraController.SetScale(cameraScale);

    /// <summary>The zoom that the last pinch left; scripted zooms do not change it.</summary>
    public float GetCurrentScale() => cameraController.CurrentScale;

    public void ShakeCamera(float intecity, float time) => cameraController.ShakeCamera(intecity, time);

    public Node GetTransform() => Output.Node;

    public Vector3 GetFocusPosition() => CalculateFocusPosition(Output.Node);

    public Vector3[] GetFrustumCorners() => FrustumCorners(Output);

    public Vector3[] GetFrustumBottomCornersAndCenter() => FrustumBottomCornersAndCenter(Output);

    public Vector3 GetFrustumCenter() => GetFrustumCenter(Output);

    public Vector3 ScreenToWorldPosition(Vector2 screenPosition) => GroundPoint(Output.ScreenRay(screenPosition));

    /// <summary>The edges count as seen, and the depth is not looked at.</summary>
    public bool IsWorldPointSeenByCamera(Vector3 worldPoint) =>
        Output.WorldToViewport(worldPoint) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    private static Vector3 Under(Camera cam, Vector2 viewportPoint) => GroundPoint(cam.ViewportRay(viewportPoint));

    /// <summary>
    /// From height 20 with a direction whose Y is -0.5, the ground is 40 along the ray. The
    /// direction's Y is the divisor, so the ray must not run level. Setting Y to 0 removes what
    /// rounding leaves.
    /// </summary>
    private static Vector3 GroundPoint(Ray ray) => ray.At(-ray.Origin.Y / ray.Direction.Y) with { Y = 0 };
}
