using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Presentation.Hud;

namespace Thawstead.Game.Events.Tutorial;

/// <summary>Offers a first rush of work for free.</summary>
public sealed class SpeedBoosterStep(SpeedBoosterStepData data, Boosters boosters, MainScreen mainScreen)
    : BoosterStep(
        data,
        boosters.Get(BoosterType.SpeedUp),
        mainScreen.SpeedUp,
        mainScreen,
        MainScreen.TutorialType.SppedUp
    );
