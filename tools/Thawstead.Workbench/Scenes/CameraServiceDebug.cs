using Thawstead.Engine.Graphics;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Workbench.Scenes;

/// <summary>Where a camera's view meets the ground: its four corners in order, and their centre in black.</summary>
public sealed class CameraServiceDebug(Camera camera) : GizmoView
{
    private static readonly Color[] CornerColors = [new(0, 1, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0)];

    public override void Draw(Gizmos gizmos)
    {
        var corners = CameraService.FrustumCorners(camera);
        for (var index = 0; index < corners.Length; index++)
            gizmos.Sphere(corners[index], 1, CornerColors[index % CornerColors.Length]);
        gizmos.Sphere(CameraService.GetFrustumCenter(camera), 1, Color.Black);
    }
}
