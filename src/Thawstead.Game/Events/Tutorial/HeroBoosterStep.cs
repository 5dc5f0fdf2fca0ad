using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Presentation.Hud;

namespace Thawstead.Game.Events.Tutorial;

/// <summary>Offers a first helper for free.</summary>
public sealed class HeroBoosterStep(HeroBoosterStepData data, Boosters boosters, MainScreen mainScreen)
    : BoosterStep(
        data,
        boosters.Get(BoosterType.AddHero),
        mainScreen.AddHero,
        mainScreen,
        MainScreen.TutorialType.Hero
    );
