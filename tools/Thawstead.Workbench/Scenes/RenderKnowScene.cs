using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Workbench.Scenes;

/// <summary>The camp through its own camera, which writes to the log as each picture is drawn; the log's tail is shown.</summary>
public sealed class RenderKnowScene : IWorkbenchScene
{
    private const int Lines = 6;

    public string Name => "render-know";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        var game = new StagedGame(stage.World, stage.Language);
        // The opening storm has passed by then.
        game.Run(20);
        var camera = stage.World.Graphics.MainCamera!;
        camera.Node.Name = "Camp camera";
        camera.Node.Add(new RenderKnow());

        var tail = Text("", 22).At(Anchors.TopLeft, 14, -14);
        var label = tail.Require<Label>();
        label.Align = new Vector2(0, 1);
        stage.World.Spawn(
            Layer("Log", Panel(Plates.Card, 420, 200, tail).At(Anchors.BottomLeft, 150, 24))
                .With(new Canvas { Order = 100 })
        );
        Queue<string> shown = new();
        // Written at once, so that a picture shows the lines of its own drawing.
        stage.World.Journal.Written += entry =>
        {
            shown.Enqueue(entry.Text);
            while (shown.Count > Lines)
                shown.Dequeue();
            label.Text = string.Join('\n', shown);
        };
        game.Run(1);
    }
}
