using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Game.Presentation.Hud;

/// <summary>Holds back what two triggers start, for a moment with the view on the fire and no buttons.</summary>
public sealed class TempSceneDelay(GameTrigger trigger, GameTrigger trigger2) : Component
{
    private const int BeforeOtherListeners = -5000;
    private const float NearTheFire = 10;

    private MainScreen mainScreen = null!;
    private CameraService cameraService = null!;
    private Campfire campfire = null!;

    public void Construct(MainScreen mainScreen, CameraService cameraService, Campfire campfire) =>
        (this.mainScreen, this.cameraService, this.campfire) = (mainScreen, cameraService, campfire);

    protected override void OnFirstFrame()
    {
        trigger.AddListener(Quor, BeforeOtherListeners);
        trigger2.AddListener(Quor, BeforeOtherListeners);
    }

    private async Task Quor(GameTrigger happened)
    {
        if (Vector3.Distance(cameraService.GetFocusPosition(), campfire.Node.Position) > NearTheFire)
            cameraService.SetDefaultCameraLookAt(campfire.Node.Position, 0.3f);
        // Buttons that another show has put away are its to bring back, and not at this pause's end.
        var hides = mainScreen.Buttons[0].Active;
        if (hides)
            mainScreen.ToggleButtons(false);
        await Frames.Delay(1.5f);
        if (hides)
            mainScreen.ToggleButtons(true);
    }
}
