using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>A red line from a camera to where its gaze meets the ground.</summary>
public sealed class CameraLookAtPoint(Node mainCamera) : GizmoView
{
    public override void Draw(Gizmos gizmos)
    {
        if (GroundPoint(mainCamera.Position, mainCamera.Forward) is { } point)
            gizmos.Line(mainCamera.Position, point, new Color(1, 0, 0));
    }

    /// <summary>None for a camera that looks level or up: its gaze never comes down.</summary>
    public static Vector3? GroundPoint(Vector3 position, Vector3 forward) =>
        forward.Y < 0 ? position + forward * (position.Y / -forward.Y) : null;
}
