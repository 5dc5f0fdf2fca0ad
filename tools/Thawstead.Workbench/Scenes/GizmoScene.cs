using Thawstead.Engine.Graphics;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Workbench.Scenes;

/// <summary>
/// The camp with balls on its spots: a plain white one where the crate lands, one over each survivor's head that goes
/// where the survivor goes, and on the resource spots about the fire, one of each kind's colour.
/// </summary>
public sealed class GizmoScene : IWorkbenchScene
{
    private const float SpotReach = 32;
    private const float OverHead = 2.4f;

    private static readonly Dictionary<ItemType, Color> SpotColors = new()
    {
        [ItemType.Wood] = new(0.2f, 0.8f, 0.3f, 0.8f),
        [ItemType.Rocks] = new(0.35f, 0.38f, 0.5f, 0.85f),
        [ItemType.Iron] = new(0.25f, 0.45f, 1, 0.8f),
        [ItemType.Food] = new(1, 0.25f, 0.25f, 0.8f),
    };

    public string Name => "gizmo";

    public void Build(SceneStage stage)
    {
        var game = new StagedGame(stage.World, stage.Language);
        game.Buy("WOOD_STORAGE_1");
        game.Buy("FOOD_STORAGE_1");
        game.WatchTheStory("the gizmo scene");
        var campfire = game.Get<Campfire>();

        // The defaults: white, one unit round.
        campfire.AirdropPosition.AddChild(new Node("Crate spot").With(new Gizmo()));
        foreach (var hero in game.Get<IHeroFactory>().Heroes)
        {
            var marker = hero.Node.AddChild("Head marker", new Vector3(0, OverHead, 0));
            marker.Add(new Gizmo { Color = new Color(1, 0.3f, 0.85f), Radius = 0.4f });
        }
        var fire = campfire.Node.Position;
        foreach (var spot in stage.World.Scenes.FindAll<GatheringItemsSpot>())
        {
            if (Vector3.Distance(spot.Position, fire) < SpotReach && SpotColors.TryGetValue(spot.Type, out var color))
                spot.Node.AddChild("Spot marker", new Vector3(0, 1, 0)).Add(new Gizmo { Color = color, Radius = 0.8f });
        }
        game.Get<CameraService>().SetDefaultCameraLookAtAndScale(fire, 0.45f, 0);
        game.Run(2);
        stage.HideTheGamesGizmos();
    }
}
