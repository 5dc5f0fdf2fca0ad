/*
 * Runs the staged game for three seconds after spawning five gems, then collects the first one
 * found. Nothing runs after Collect, so the scene opens at the start of that gem's collection.
 */
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Presentation.Gems;

namespace Thawstead.Workbench.Scenes;

/// <summary>Gems lying by the fire, one of them just tapped.</summary>
public sealed class GemsScene : IWorkbenchScene
{
    public string Name => "gems";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        var game = new StagedGame(stage.World, stage.Language);
        game.Get<IGemService>().SpawnGems(new(0, 1, -7), 5);
        game.Run(3);
        stage.World.Scenes.Find<GemItem>()?.Collect();
    }
}
