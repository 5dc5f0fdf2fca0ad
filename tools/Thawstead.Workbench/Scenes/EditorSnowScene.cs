using Thawstead.Engine.Graphics;
using Thawstead.Game.Presentation.Decoration;

namespace Thawstead.Workbench.Scenes;

/// <summary>
/// The camp on still snow: the sheet that follows the view is gone, a fixed one and a strip along the east road glitter
/// three times finer, and the crystals flash by a pivot on the campfire.
/// </summary>
public sealed class EditorSnowScene : IWorkbenchScene
{
    private const float StormSeconds = 20;

    public string Name => "editor-snow";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        var game = new StagedGame(stage.World, stage.Language);
        game.Run(StormSeconds);
        var layer = stage.World.Scenes.Find<SnowLayer>()!.Node;
        var sheet = layer.Require<MeshView>().Mesh;
        var still = stage.Put(new Node("Still snow").With(new MeshView(sheet)), layer.Position).Require<MeshView>();
        var strip = stage
            .Put(new Node("Road snow").With(new MeshView(Strip())), new Vector3(14, 0, 0))
            .Require<MeshView>();
        var pivot = stage.Put(new Node("Pivot"), game.Get<Thawstead.Game.Economy.Heat.Campfire>().Node.Position);
        stage.Put(
            new Node("Editor snow").With(
                new EditorOnlySnow
                {
                    CamPivot = pivot,
                    WeatherMat = still,
                    Crosswalk = strip,
                    Tiling = new Vector4(3, 3, 0, 0),
                }
            )
        );
        game.Run(1);
    }

    /// <summary>A glittering band, 6 units wide and 40 long, just over the snow.</summary>
    private static Mesh Strip()
    {
        Vector3[] corners =
        [
            new(-3, 0.04f, -20),
            new(-3, 0.04f, 20),
            new(3, 0.04f, 20),
            new(-3, 0.04f, -20),
            new(3, 0.04f, 20),
            new(3, 0.04f, -20),
        ];
        return new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.UnitY, Color.White, Finish.Glitter))]);
    }
}
