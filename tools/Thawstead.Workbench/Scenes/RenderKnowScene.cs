using Thawstead.Content.Screens.Skin;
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

        stage.World.Spawn(
            Layer("Log", LogTail.Card(stage.World, Lines).At(Anchors.BottomLeft, 150, 24))
                .With(new Canvas { Order = 100 })
        );
        game.Run(1);
    }
}
