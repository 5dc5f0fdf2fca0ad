using Thawstead.Engine.Animation;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>The storm of the first launch; then the view goes back to the fire, where the survivor calls out.</summary>
public sealed class GirlFreeze(TimelinePlayer timeline, WhereIsMyWife myWife, Node cam) : Cutscene
{
    private const float BackToTheFire = 0.3f;

    private CameraService cameraService = null!;
    private Campfire campfire = null!;

    public void Construct(CameraService cameras, Campfire fire) => (cameraService, campfire) = (cameras, fire);

    public override async Task Play()
    {
        myWife.Node.Active = false;
        await timeline.PlayThrough(Frames);
        cameraService.SetDefaultCameraLookAt(campfire.Node.Position, BackToTheFire);
        myWife.Node.Active = true;
        cam.Active = false;
        await myWife.Play();
    }

    public override Task Skip() => Task.CompletedTask;
}
