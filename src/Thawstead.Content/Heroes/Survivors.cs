/*
 * Builds the node that unlocks heroes, by pairing game triggers with skins in one HeroesUnlocker.
 * Create makes the three expedition spots first, because each is used twice: as a child of the
 * returned node and as the place that its hero's entry points to. A plain entry holds one trigger
 * and a skin, while Found adds a second trigger and the place.
 */
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Settings;
using Thawstead.Content.Story;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Content.Heroes;

/// <summary>Who joins the camp, and when.</summary>
public static class Survivors
{
    public static Node Create()
    {
        var triggers = ShippedTriggers.Current;
        // Those found on an expedition wait, hidden, where its scene finds them.
        var tree = StoryPlaces.Spots("Found under the lone tree", StoryPlaces.BelowTheTree);
        var cabin = StoryPlaces.Spots("Found at the cabin", StoryPlaces.DoctorsStep);
        var mast = StoryPlaces.Spots("Found at the radio mast", StoryPlaces.PimsPlace);
        return new Node("Survivors")
            .With(tree, cabin, mast)
            .With(
                new HeroesUnlocker([
                    new(triggers.FirstLaunch, HeroSkins.Anders),
                    new(triggers.Built(ShippedEstates.FireTower1), HeroSkins.Mira),
                    new(triggers.Built(ShippedEstates.FireTower2), HeroSkins.Tobben),
                    Found(triggers.Built(ShippedEstates.Torch1), triggers.WolvesDriven, HeroSkins.Sunniva, tree),
                    Found(triggers.Built(ShippedEstates.FireTower4), triggers.DoctorFound, HeroSkins.Okafor, cabin),
                    Found(triggers.Built(ShippedEstates.FireTower5), triggers.PimFound, HeroSkins.Pim, mast),
                ])
            );
    }

    /// <summary>
    /// For Okafor, the finished fourth fire tower is the entry's first trigger, DoctorFound its
    /// ExpeditionTrigger, and the cabin spot its Interacts.
    /// </summary>
    private static HeroUnlockData Found(GameTrigger setOut, GameTrigger rescued, HeroSkinSettings skin, Node place) =>
        new(setOut, skin) { ExpeditionTrigger = rescued, Interacts = place };
}
