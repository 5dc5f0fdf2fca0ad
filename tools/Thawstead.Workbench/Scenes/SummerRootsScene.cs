using Thawstead.Game.Economy.Building;

namespace Thawstead.Workbench.Scenes;

/// <summary>The summer show of the fourth fire, with the roots that break out of the ground as it spreads.</summary>
public sealed class SummerRootsScene : IWorkbenchScene
{
    public string Name => "summer-roots";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        var game = new StagedGame(stage.World, stage.Language);
        game.Buy("FIER_TOWER_3");
        game.Run(2);
        stage.World.Scenes.Find<ExpandShowCamera>(includeInactive: true)!.Node.Active = true;
        game.Run(1.3f);
    }
}
