using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Valley;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Events.Cutscenes;

namespace Thawstead.Content.Story;

/// <summary>With every fire dimmed the camp fights its way down the south road to Pim at the radio mast.</summary>
public static class RadioScene
{
    private const float Length = 6.5f;

    /// <summary>When the camera begins to turn from Pim to the place the window leaves him beside.</summary>
    private const float Turn = 5;

    public static Node Create()
    {
        var road = StoryPlaces.Spots("South road", StoryPlaces.RoadSouth, 2.6f);
        var yard = StoryPlaces.Spots("Mast yard", StoryPlaces.MastYard, 2.6f);
        var pim = Stage.Figure(People.Pim);
        pim.LocalPosition = StoryPlaces.PimsPlace;
        pim.LocalRotation = Rotations.LookAlong(new Vector3(1, 0, 1.4f));
        pim.Add(new ClipPlayer()).Play(HeroClips.Wave);
        var camera = Stage.Camera();
        var mast = ValleyMap.RadioMast.Position;
        // He says it before the window opens, since a window dims all the world under it, his bubble too.
        var lines = new SceneLines().Say(pim, "story_pim", 0.4f, Turn, above: 2.9f);
        // Close on Pim as he waves, then back far enough that he stands whole beside the window, room over him.
        var timeline = new Timeline(Length)
            .Move(
                camera,
                (0, mast + new Vector3(3.2f, 2.8f, 14)),
                (Turn, mast + new Vector3(3.6f, 2.9f, 14.8f)),
                (Length, mast + new Vector3(5, 3.2f, 17), Ease.InOutSine)
            )
            .Aim(
                camera,
                (0, StoryPlaces.PimsPlace + new Vector3(0, 2.2f, 0)),
                (Turn, StoryPlaces.PimsPlace + new Vector3(0, 2.2f, 0)),
                (Length, mast + new Vector3(2.4f, 2.8f, 4.8f), Ease.InOutSine)
            );
        var ending = new Node("The end") { Active = false }
            .With(pim, camera)
            .With(new TimelinePlayer(lines.Speak(timeline)), lines);
        var window = ending.Add(new FinalRescueSecondScene { Greeting = ending.Require<TimelinePlayer>() });
        // Ahead of the camp on the south road, and clear of the tall fire it sets out from.
        var following = Stage.Camera("Following").With(new CampFollower(new(9, 10, -12)));
        return new Node("Radio rescue")
            .With(road, yard, ending, following)
            .With(
                new FinalRescue(window, [road.Require<InteractPoints>(), yard.Require<InteractPoints>()])
                {
                    TurnOffHeroes = false,
                    Rescues = HeroSkins.Pim,
                    OffBeforeSecondPart = [following],
                }
            );
    }
}
