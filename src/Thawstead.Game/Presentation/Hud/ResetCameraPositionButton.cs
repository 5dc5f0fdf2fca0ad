using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Game.Presentation.Hud;

/// <summary>Brings the view back to the fire, and shows itself only when the view has wandered off.</summary>
public sealed class ResetCameraPositionButton(OpacityGroup graphic) : Component, ILateUpdatable
{
    private const float FarAway = 40;

    private CameraService cameraService = null!;
    private Campfire campfire = null!;

    public float Time { get; init; } = 1;

    public void Construct(CameraService cameraService, Campfire campfire) =>
        (this.cameraService, this.campfire) = (cameraService, campfire);

    public void OnClick() => cameraService.SetDefaultCameraLookAt(campfire.Node.Position, Time);

    // Put away, it lets the finger through to the world, to the balloon drifting over it say.
    public void LateUpdate()
    {
        var wandered = Vector3.Distance(cameraService.GetFocusPosition(), campfire.Node.Position) > FarAway;
        (graphic.Alpha, graphic.BlocksPointer) = (wandered ? 1 : 0, wandered);
    }
}
