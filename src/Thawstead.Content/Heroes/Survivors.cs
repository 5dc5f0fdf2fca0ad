using Thawstead.Content.Models.Figures;
using Thawstead.Content.Settings;
using Thawstead.Game.Characters.Heroes;

namespace Thawstead.Content.Heroes;

/// <summary>Who joins the camp, and when.</summary>
public static class Survivors
{
    public static Node Create()
    {
        var triggers = ShippedTriggers.Current;
        return new Node("Survivors").With(
            new HeroesUnlocker([
                new(triggers.FirstLaunch, HeroSkins.Anders),
                new(triggers.Built(ShippedEstates.FireTower1), HeroSkins.Mira),
                new(triggers.Built(ShippedEstates.FireTower2), HeroSkins.Tobben),
                new(triggers.Built(ShippedEstates.Torch1), HeroSkins.Sunniva),
                new(triggers.Built(ShippedEstates.FireTower4), HeroSkins.Okafor),
                new(triggers.Built(ShippedEstates.FireTower5), HeroSkins.Pim),
            ])
        );
    }
}
