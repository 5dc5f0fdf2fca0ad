using Thawstead.Engine.Graphics;

namespace Thawstead.Game.Presentation.Cameras;

/// <summary>Shows developers the ground point that a viewpoint faces.</summary>
public sealed class CameraCenter : GizmoView
{
    public Vector3 Center => CameraService.CalculateFocusPosition(Node);

    public override void Draw(Gizmos gizmos) => gizmos.WireSphere(Center, 1, new Color(0, 1, 0));
}
