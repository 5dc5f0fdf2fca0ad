namespace Thawstead.Workbench.Scenes;

/// <summary>The shipped game with its last fire tower built.</summary>
public sealed class GrownCampScene : IWorkbenchScene
{
    public string Name => "grown-camp";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        var game = new StagedGame(stage.World, stage.Language);
        game.Buy("FIER_TOWER_5");
        game.Run(15);
    }
}
