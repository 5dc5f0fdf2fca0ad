using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Valley;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Events.Cutscenes;

namespace Thawstead.Content.Story;

/// <summary>The camp fights off the dead at Doctor Okafor's cabin, and the doctor comes out to meet them.</summary>
public static class CabinScene
{
    private const float Length = 8;

    public static Node Create()
    {
        var yard = StoryPlaces.Spots("Cabin yard", StoryPlaces.CabinYard, 2.6f);
        var cabin = ValleyMap.Cabin.Position;
        var okafor = Stage.Figure(People.Okafor);
        var camera = Stage.Camera();
        var spot = new Node("Looked at");
        Vector3 corner = cabin + new Vector3(4.6f, 0, 1.5f);

        var timeline = new Timeline(Length)
            .Move(
                spot,
                (0, cabin + new Vector3(0, 2, -2)),
                (3, corner + Vector3.UnitY * 1.6f, Ease.InOutSine),
                (6.5f, StoryPlaces.DoctorsStep + Vector3.UnitY * 1.6f)
            )
            .Move(
                camera,
                (0, cabin + new Vector3(8, 9, -18)),
                (Length, StoryPlaces.DoctorsStep + new Vector3(5, 4.5f, -9), Ease.InOutSine)
            )
            .Watch(camera, spot)
            .Travel(
                okafor,
                (0, corner + new Vector3(0.8f, 0, 1.2f)),
                (2.2f, corner + new Vector3(0.8f, 0, 1.2f)),
                (3, corner),
                (6, StoryPlaces.DoctorsStep, Ease.OutQuad)
            )
            .Act(okafor, (0, HeroClips.LookAround), (2.2f, HeroClips.WinterWalk), (6, HeroClips.Wave));
        var steps = new Node("Doctor comes out") { Active = false }
            .With(okafor, spot, camera)
            .With(new TimelinePlayer(timeline));
        var meeting = steps.Add(new SimpleTimelineCutscene(steps.Require<TimelinePlayer>()));
        return new Node("Cabin rescue")
            .With(yard, steps)
            .With(
                new CutsceneWithBattle(meeting, [yard.Require<InteractPoints>()])
                {
                    TurnOffHeroes = false,
                    Rescues = HeroSkins.Okafor,
                }
            );
    }
}
