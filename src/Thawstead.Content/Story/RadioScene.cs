using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Valley;
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Events.Cutscenes;

namespace Thawstead.Content.Story;

/// <summary>With every fire dimmed the camp fights its way down the south road to Pim at the radio mast.</summary>
public static class RadioScene
{
    public static Node Create()
    {
        var road = StoryPlaces.Spots("South road", StoryPlaces.RoadSouth, 2.6f);
        var yard = StoryPlaces.Spots("Mast yard", StoryPlaces.MastYard, 2.6f);
        var ending = new Node("The end") { Active = false }.With(Found(out var pim));
        // Beside the window that ends the story, for as long as it is open.
        ending.Add(new SceneLines().SayWhileShown(pim, "story_pim", above: 2.9f));
        var window = ending.Add(new FinalRescueSecondScene());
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

    /// <summary>Pim waving to the camp at the foot of the mast, beside the window that ends the story.</summary>
    private static IEnumerable<Node> Found(out Node pim)
    {
        pim = Stage.Figure(People.Pim);
        pim.LocalPosition = StoryPlaces.PimsPlace;
        pim.LocalRotation = Rotations.LookAlong(new Vector3(1, 0, 1.4f));
        pim.Add(new ClipPlayer()).Play(HeroClips.Wave);
        var camera = Stage.Camera();
        // Far enough back that Pim stands whole beside the window, with room over him for his words.
        camera.LocalPosition = ValleyMap.RadioMast.Position + new Vector3(5, 3.2f, 17);
        camera.LookAt(ValleyMap.RadioMast.Position + new Vector3(2.4f, 2.8f, 4.8f));
        return [pim, camera];
    }
}
