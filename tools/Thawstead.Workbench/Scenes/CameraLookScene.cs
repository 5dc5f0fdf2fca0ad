namespace Thawstead.Workbench.Scenes;

/// <summary>A camera standing over the snow, with the red line of its gaze to the ground.</summary>
public sealed class CameraLookScene : IWorkbenchScene
{
    public string Name => "camera-look";

    public void Build(SceneStage stage)
    {
        stage.AddGround();
        var stand = stage.Put(new Node("Camera stand"), new Vector3(-4, 8, -2));
        stand.LookAt(new Vector3(4, 0, 6));
        stage.Put(new Node("Gaze").With(new CameraLookAtPoint(stand)));
        stage.Frame(new Vector3(0, 3, 2), 18, 25, 60);
    }
}
