/*
 * Spawns the valley's scenery and landmarks without starting a game, then lays fixed heat circles
 * at the map's fire and at the beacon field with index 1.
 */
using Thawstead.Content.Effects;
using Thawstead.Content.Valley;
using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>The empty valley, thawed by a grown fire and one beacon.</summary>
public sealed class ValleyScene : IWorkbenchScene
{
    public string Name => "valley";

    public void Build(SceneStage stage)
    {
        stage.World.Spawn(ValleyScenery.Create());
        stage.World.Spawn(Landmarks.Create());
        stage.World.Spawn(HeatCircleView.Fixed(ValleyMap.Fire.Position, 21, 26));
        stage.World.Spawn(HeatCircleView.Fixed(ValleyMap.BeaconFields[1].Position, 10, 13));
        stage.Put(FireEffects.Fire(2));
        var camera = stage.Frame(new Vector3(14, 0, -4), 70, pitch: 45);
        // The snow sheet is made from the camera's node, so the framing has to come first.
        stage.World.Spawn(SnowSheet.Create(camera.Node, camera.Node));
    }
}
