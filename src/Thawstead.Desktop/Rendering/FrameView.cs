/*
 * Works out the axes, matrix, focus and frustum of a frame once from the camera, so that later
 * questions are answered without it.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>The camera of one frame, and what it can see.</summary>
internal readonly struct FrameView
{
    private readonly Frustum frustum;

    public FrameView(Camera camera)
    {
        var node = camera.Node;
        (Eye, Forward, Right, Up) = (node.Position, node.Forward, node.Right, node.Up);
        var fieldOfView = camera.FieldOfView * Maths.DegreesToRadians;
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            fieldOfView,
            camera.Aspect,
            camera.Near,
            camera.Far
        );
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
        // Height over downward slope is the distance along Forward to the plane y = 0: from 10 up
        // with Forward.Y = -0.5 it is 20. The limits 1 and 0.15 keep it positive and finite when
        // the view is level or looks up.
        FocusDistance = MathF.Max(Eye.Y, 1) / MathF.Max(-Forward.Y, 0.15f);
        frustum = new Frustum(WorldToClip);
    }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>How far away the ground is in the middle of the view.</summary>
    public float FocusDistance { get; }

    public Vector3 Focus => Eye + Forward * FocusDistance;

    /// <summary>
    /// Measured along Forward, not straight to the point, so it is negative behind the eye.
    /// </summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public bool Sees(Vector3 center, float radius) => frustum.Touches(center, radius);
}
