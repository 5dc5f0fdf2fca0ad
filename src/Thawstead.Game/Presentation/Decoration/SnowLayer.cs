/*
 * Moves its node to the centre of the camera's view on each update of the camera rig, and
 * publishes a pivot position to the graphics globals. Construct stores the camera service before
 * it subscribes, since UpdateMe needs it.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Game.Presentation.Decoration;

/// <summary>Keeps a sheet of snow under the view, in whole steps so that its vertices do not swim.</summary>
public sealed class SnowLayer(Node? camTr, Node? camPivot = null) : Component
{
    public const string PivotName = GraphicsScene.PivotVector;

    private CameraService cameraService = null!;

    public void Construct(CameraService cameraService)
    {
        this.cameraService = cameraService;
        World.CameraRig.Updated += UpdateMe;
    }

    protected override void OnDestroy() => World.CameraRig.Updated -= UpdateMe;

    private void UpdateMe()
    {
        if (camTr is null)
            return;
        var center = cameraService.GetFrustumCenter();
        // Rounding up makes X and Z move in whole units: 12.3 and 12.9 both give 13.
        Node.Position = new Vector3(MathF.Ceiling(center.X), center.Y, MathF.Ceiling(center.Z));
        if (camPivot is not null)
            World.Graphics.GlobalVectors[PivotName] = new Vector4(camPivot.Position.X, camPivot.Position.Z, 0, 0);
    }
}
