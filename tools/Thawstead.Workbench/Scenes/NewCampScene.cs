namespace Thawstead.Workbench.Scenes;

/// <summary>The shipped game as a new player first sees it, with the first hero at the fire.</summary>
public sealed class NewCampScene : IWorkbenchScene
{
    public string Name => "new-camp";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        var game = new StagedGame(stage.World, stage.Language);
        game.Run(15);
    }
}
