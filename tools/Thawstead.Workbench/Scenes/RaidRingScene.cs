/*
 * Sets tools for looking at raids and the battle grid into a staged camp, with the raid ring
 * centred on the campfire at a radius of 24. The ring and the cell finder read services taken from
 * that same game, and the cell finder follows the wanderer's node.
 */
using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Workbench.Scenes;

/// <summary>The camp with the raid ring, the camera's ground corners and a point that wanders over the battle grid.</summary>
public sealed class RaidRingScene : IWorkbenchScene
{
    public string Name => "raid-ring";

    public void Build(SceneStage stage)
    {
        var game = new StagedGame(stage.World, stage.Language);
        var campfire = game.Get<Campfire>().Node.Position;
        var cameraService = game.Get<CameraService>();
        var gameCamera = stage.World.Graphics.MainCamera!;
        stage.Put(new Node("Raid ring").With(new RaidPointsTest(game.Get<Raids>(), cameraService, 24)), campfire);
        stage.Put(new Node("Game camera").With(new CameraServiceDebug(gameCamera)));
        // Walker takes its start from its position on its first frame, so it is placed before the
        // game runs.
        var wanderer = stage.Put(new Node("Wanderer").With(new Walker()), campfire + new Vector3(4, 0, 0));
        stage.Put(new Node("Nearest cell").With(new HexNavTest(game.Get<HexNav>(), wanderer)));
        game.Run(4);
    }
}
