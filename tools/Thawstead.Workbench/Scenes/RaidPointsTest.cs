using Thawstead.Engine.Graphics;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Workbench.Scenes;

/// <summary>The ring a raid may rise from: red where the camera sees it or the dead cannot stand, blue where they may.</summary>
public sealed class RaidPointsTest(Raids raids, CameraService cameraService, float raidus) : GizmoView
{
    public override void Draw(Gizmos gizmos)
    {
        var corners = cameraService.GetFrustumCorners();
        foreach (var point in Raids.GeneratePoints(Node.Position, raidus))
        {
            var isRefused = Raids.IsPointInTrapezoid(corners, point) || !raids.CheckPointsOnNavMesh(point);
            gizmos.Sphere(point, 1, isRefused ? new Color(1, 0, 0) : new Color(0, 0, 1));
        }
    }
}
