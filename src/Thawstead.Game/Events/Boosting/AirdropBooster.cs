using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Rewards;

namespace Thawstead.Game.Events.Boosting;

/// <summary>Opens the airdrop offer, or, once its ad was watched, has the balloon drop its crate at the fire.</summary>
/// <remarks>The HUD button's free flag says which: the offer's own ad makes it not free just before it comes here.</remarks>
public sealed class AirdropBooster(AirdropWindow window, MainScreen mainScreen, AirdropBalloon balloon) : IBooster
{
    private const string Placement = "booster_airdrop_button";

    public bool IsPlaying => false;

    public float TimeRemain => 1;

    public int Duration => 1;

    public void Activate()
    {
        var button = mainScreen.Airdrop;
        if (button.IsFree)
        {
            window.Show(Placement);
            return;
        }
        if (balloon.State is not (AirdropBalloonState.Voyage or AirdropBalloonState.Click))
            balloon.Spawn(AirdropType.ByTimer);
        if (window.Node.Active)
            window.Hide().Forget();
        balloon.Drop();
        button.IsFree = true;
    }
}
