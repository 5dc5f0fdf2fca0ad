using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Models.Story;
using Thawstead.Content.Valley;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Content.Story;

/// <summary>The camp fights off the dead at Doctor Okafor's cabin, and the doctor comes out to meet them and names herself.</summary>
public static class CabinScene
{
    private const float Length = 10;
    private const float DoorOpen = 105;

    public static Node Create()
    {
        var yard = StoryPlaces.Spots("Cabin yard", StoryPlaces.CabinYard, 2.6f);
        var cabin = ValleyMap.Cabin.Position;
        var okafor = Stage.Figure(People.Okafor);
        var camera = Stage.Camera();
        var spot = new Node("Looked at");
        var sounds = new SceneSounds();
        var lines = new SceneLines().Say(okafor, "story_okafor", 5, Length);
        var door = cabin + CabinModels.DoorHinge with { X = 0, Y = 0 };
        Vector3 outside = door + new Vector3(0, 0, -1.1f);

        // Over the camp's shoulders to the door, which opens; she steps out, comes down to them and waves.
        var timeline = new Timeline(Length)
            .Move(
                spot,
                (0, door + new Vector3(0, 1.8f, -1)),
                (2.2f, door + new Vector3(0, 1.6f, -1)),
                // At her face, which leaves room over her head for her words under the banner.
                (5, StoryPlaces.DoctorsStep + Vector3.UnitY * 2.1f, Ease.InOutSine)
            )
            .Move(
                camera,
                (0, cabin + new Vector3(6, 7, -17)),
                (2.6f, cabin + new Vector3(6.5f, 5, -12.5f), Ease.InOutSine),
                (Length, StoryPlaces.DoctorsStep + new Vector3(6.5f, 4, -7.5f), Ease.InOutSine)
            )
            .Watch(camera, spot)
            .Track(SwingTheDoor())
            .Show(okafor, 1.9f)
            .Travel(
                okafor,
                (0, door + new Vector3(0, 0, 0.3f)),
                (1.9f, door + new Vector3(0, 0, 0.3f)),
                (3, outside),
                (5.2f, StoryPlaces.DoctorsStep, Ease.OutQuad)
            )
            .Act(okafor, (0, HeroClips.Idle), (1.9f, HeroClips.WinterWalk), (5.2f, HeroClips.Wave))
            .Cue(1.3f, sounds.Play(SoundType.WoodHit, door))
            .Cue(5.2f, sounds.Play(SoundType.UpgradeChatacter, StoryPlaces.DoctorsStep));
        var steps = new Node("Doctor comes out") { Active = false }
            .With(okafor, spot, camera)
            .With(new TimelinePlayer(lines.Speak(timeline)), sounds, lines);
        var meeting = steps.Add(new SimpleTimelineCutscene(steps.Require<TimelinePlayer>()));
        // Up the north road behind the camp, with the cabin ahead.
        var following = Stage.Camera("Following").With(new CampFollower(new(5, 9, -13)));
        return new Node("Cabin rescue")
            .With(yard, steps, following)
            .With(
                new CutsceneWithBattle(meeting, [yard.Require<InteractPoints>()])
                {
                    TurnOffHeroes = false,
                    Rescues = HeroSkins.Okafor,
                    OffBeforeSecondPart = [following],
                }
            );
    }

    // The cabin's own door, found when the scene plays, since it stands in the valley and not in the scene.
    private static Action<float> SwingTheDoor()
    {
        Node? door = null;
        return time =>
        {
            door ??= World.Current.Scenes.Find<Shakeable>(includeInactive: true)?.Node;
            if (door is null)
                return;
            var open = Math.Clamp((time - 1.3f) / 0.7f, 0, 1) * (1 - Math.Clamp((time - 6.4f) / 1.2f, 0, 1));
            door.LocalEuler = new(0, Ease.OutQuad.At(open) * DoorOpen, 0);
        };
    }
}
