using Thawstead.Content.Models.Figures;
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
        var ending = new Node("The end") { Active = false };
        var window = ending.Add(new FinalRescueSecondScene());
        return new Node("Radio rescue")
            .With(road, yard, ending)
            .With(
                new FinalRescue(window, [road.Require<InteractPoints>(), yard.Require<InteractPoints>()])
                {
                    TurnOffHeroes = false,
                    Rescues = HeroSkins.Pim,
                }
            );
    }
}
