using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>Writes to the log as its camera's picture begins and as it is passed to the screen, to show the order of drawing.</summary>
public sealed class RenderKnow : Component
{
    private Camera? camera;

    protected override void OnEnable()
    {
        camera = Node.Require<Camera>();
        camera.Rendering += OnPreRender;
        camera.ImageProcessing += OnRenderImage;
        World.Graphics.CameraRendered += OnEndCameraRendering;
    }

    protected override void OnDisable()
    {
        if (camera is not null)
        {
            camera.Rendering -= OnPreRender;
            camera.ImageProcessing -= OnRenderImage;
        }
        World.Graphics.CameraRendered -= OnEndCameraRendering;
    }

    private void OnPreRender(Camera _) => Log.Info($"pre r {Node.Name}");

    private void OnRenderImage(Camera _) => Log.Info($"yoyo {Node.Name}");

    private static void OnEndCameraRendering(Camera _) { }
}
