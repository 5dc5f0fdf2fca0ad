using Thawstead.Game.Economy.Heat;

namespace Thawstead.Workbench.Scenes;

/// <summary>The campfire clicked up through its levels to the fourth, with its warmth spreading over the snow.</summary>
public sealed class CampfireLevelsScene : IWorkbenchScene
{
    private const int Clicks = 3;

    public string Name => "campfire-levels";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        var game = new StagedGame(stage.World, stage.Language);
        var button = stage.World.Spawn(new Node("Camp button")).Add(new CampButton(game.Get<Campfire>()));
        game.Run(0.1f);
        for (var click = 0; click < Clicks; click++)
        {
            button.OnClick();
            game.Run(3);
        }
        // The camera settles on the wider view of the last level.
        game.Run(8);
    }
}
