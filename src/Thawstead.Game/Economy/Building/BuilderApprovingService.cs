/*
 * Initialize subscribes to the builder's finish event, and each finished estate is then approved
 * by one of two paths: directly inside the event call, or partway through an async show that hides
 * the buttons, waits for the default screen and turns on a camera. IsShowing stays true from the
 * first step of that show until its cleanup.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;

namespace Thawstead.Game.Economy.Building;

/// <summary>Buys a finished estate at once, except for the greater fire towers, whose summer is first given a show.</summary>
public sealed class BuilderApprovingService(
    Builder builder,
    ExpandShowCamera expandShowCamera,
    IWindowState windowSwitcher,
    IHudButtons mainScreen,
    Frames frames
) : IInitializable, ISummerShow
{
    private const float CameraLeadSeconds = 0.4f;
    private const float ShowSeconds = 3;

    public bool IsShowing { get; private set; }

    public void Initialize() => builder.BuildingFinished += OnBuildingFinished;

    private void OnBuildingFinished(Estate estate)
    {
        // FIER_TOWER_2 takes the show, while FIER_TOWER_0, FIER_TOWER_1 and estates of other
        // groups do not.
        if (estate is { Group: "FIER_TOWER", Settings.Key: not ("FIER_TOWER_0" or "FIER_TOWER_1") })
            PlaySummerExpandAnimation().Forget();
        else
            builder.ApproveBuilding();
    }

    private async Task PlaySummerExpandAnimation()
    {
        IsShowing = true;
        mainScreen.ToggleButtons(false);
        try
        {
            await frames.WaitUntil(windowSwitcher.IsDefaultShowing);
            expandShowCamera.Node.Active = true;
            await frames.Delay(CameraLeadSeconds);
            builder.ApproveBuilding();
            await frames.Delay(ShowSeconds);
        }
        finally
        {
            // Cleanup sits in the finally block so that the buttons and camera are reset even when
            // a wait or the approval throws.
            expandShowCamera.Node.Active = false;
            mainScreen.ToggleButtons(true);
            IsShowing = false;
        }
    }
}
