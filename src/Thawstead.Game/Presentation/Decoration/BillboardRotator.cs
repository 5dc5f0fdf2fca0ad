namespace Thawstead.Game.Presentation.Decoration;

/// <summary>Keeps its node facing the screen.</summary>
public sealed class BillboardRotator : Component, ILateUpdatable
{
    private Node CameraCached => field ??= World.CameraRig.Output.Node;

    public void LateUpdate() => Node.Forward = CameraCached.Forward;
}
