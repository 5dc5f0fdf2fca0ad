using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Heat;

namespace Thawstead.Workbench.Scenes;

/// <summary>
/// Strangers and survivors crowded by the fire, and one who stands apart; the green rings show where each would stand once spread a
/// step from the nearest, the lines where each came from.
/// </summary>
public sealed class AdjustPointsScene : IWorkbenchScene
{
    // The first stays; the others are spread from the last back.
    private static readonly (HeroSkinSettings Skin, Vector3 At, float Yaw)[] Crowd =
    [
        (HeroSkins.Strangers[1], new(0, 0, 0), 170),
        (HeroSkins.Strangers[2], new(1.6f, 0, 0.5f), 200),
        (HeroSkins.Tobben, new(-1.5f, 0, 0.9f), 150),
        (HeroSkins.Sunniva, new(0.5f, 0, -1.7f), 190),
        (HeroSkins.Okafor, new(-1.4f, 0, -1.2f), 160),
        (HeroSkins.Pim, new(2.1f, 0, -1.3f), 210),
        (HeroSkins.Strangers[0], new(8, 0, 3), 230),
    ];

    public string Name => "adjust-points";

    public void Build(SceneStage stage)
    {
        var game = new StagedGame(stage.World, stage.Language);
        game.Buy("WOOD_STORAGE_1");
        game.Buy("FOOD_STORAGE_1");
        game.WatchTheStory("the adjust-points scene");
        var centre = game.Get<Campfire>().Node.Position + new Vector3(-5, 0, -5);

        var points = stage.Put(new Node("Crowd"), centre + Crowd[0].At);
        points.Add(new AdjustPointsTest());
        foreach (var (skin, at, yaw) in Crowd)
        {
            if (at != Crowd[0].At)
                points.AddChild(skin.Name, at - Crowd[0].At);
            // The people stand beside the points, not below them, so that their bones are no points of their own.
            var body = skin.WinterSkin();
            body.Add(new ClipPlayer()).PlayFrom(HeroClips.Idle, stage.World.CosmeticRandom.Value());
            stage.Put(body, centre + at, yaw);
        }
        game.Run(1);
        stage.HideTheGamesGizmos();
        stage.View = new Framing(centre + new Vector3(3.2f, 0.5f, 0.3f), 22, 50);
    }
}
