using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Valley;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Events.Cutscenes;

namespace Thawstead.Content.Story;

/// <summary>The second tower's smoke rises over the pines, and old Tobben comes out of the forest towards it.</summary>
public static class ArrivalScene
{
    private const float Length = 10;

    public static Node Create()
    {
        var fire = ValleyMap.Fire.Position;
        var tobben = Stage.Figure(People.Tobben);
        var camera = Stage.Camera();
        var spot = new Node("Looked at");
        var end = new Vector3(-3, 0, 13);
        var marker = new Node("Tobben's place") { LocalPosition = end, LocalEuler = new(0, 192, 0) };
        Vector3 forest = new(-9, 0, 44);

        var timeline = new Timeline(Length)
            // First the smoke over the fire, then the far side of the pines, where someone has seen it.
            .Move(
                spot,
                (0, fire + new Vector3(0, 9, 0)),
                (2.2f, fire + new Vector3(0, 9, 0)),
                (4, forest + Vector3.UnitY * 1.6f, Ease.InOutSine),
                (8.5f, end + Vector3.UnitY * 1.6f)
            )
            .Move(
                camera,
                (0, fire + new Vector3(0, 6, -22)),
                (2.2f, fire + new Vector3(-2, 10, -18)),
                (4, forest + new Vector3(6, 6, -14), Ease.InOutSine),
                (8.5f, end + new Vector3(5, 5, -11))
            )
            .Watch(camera, spot)
            .Travel(tobben, (0, forest + new Vector3(-1, 0, 5)), (3, forest + new Vector3(-1, 0, 5)), (8.5f, end))
            .Act(tobben, (0, HeroClips.LookAround), (3, HeroClips.WinterWalk), (8.5f, HeroClips.Wave));
        var scene = new Node("Tobben arrives").With(tobben, marker, spot, camera).With(new TimelinePlayer(timeline));
        return scene.With(new HeroSpawnCutsceneWithTimeline(marker, scene.Require<TimelinePlayer>()));
    }
}
