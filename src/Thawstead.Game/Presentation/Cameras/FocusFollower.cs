namespace Thawstead.Game.Presentation.Cameras;

/// <summary>Keeps its node on the ground at the centre of the view.</summary>
public sealed class FocusFollower : Component, ILateUpdatable
{
    public void LateUpdate()
    {
        var focus = CameraService.CalculateFocusPosition(World.CameraRig.Output.Node);
        if (focus != Node.Position)
            Node.Position = focus;
    }
}
