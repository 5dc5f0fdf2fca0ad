/*
 * Raises a camera's drawing events by hand, with a RenderKnow on the same node, and compares the
 * whole log.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

public sealed class RenderKnowTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void ItsCameraDrawingIsLogged_UntilItIsSwitchedOff()
    {
        var node = test.World.Spawn(new Node("Eye"));
        var camera = node.Add(new Camera());
        var know = node.Add(new RenderKnow());

        camera.OnRendering();
        camera.OnImageProcessing();
        test.World.Graphics.OnCameraRendered(camera);
        know.Enabled = false;
        // If this were still heard, a second "pre r Eye" would break the exact match.
        camera.OnRendering();

        Assert.Equal(["pre r Eye", "yoyo Eye"], test.Entries.Select(entry => entry.Text));
    }
}
