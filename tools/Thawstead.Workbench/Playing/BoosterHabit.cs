using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Presentation.Boosters;
using Thawstead.Game.Presentation.Hud;

namespace Thawstead.Workbench.Playing;

/// <summary>Taps each booster's button whenever it is idle, and asks for no new crate while one still lies at the fire.</summary>
/// <remarks>Without ads it taps only a button that is free: the airdrop's, which opens the offer, it leaves alone.</remarks>
public sealed class BoosterHabit(
    World world,
    MainScreen screen,
    AirdropBalloon balloon,
    TextWriter timeline,
    AdsChoice ads
) : IHabit
{
    // A refused ad is not asked for again at once, as a player who saw the toast would wait.
    private const double PatienceSeconds = 60;

    private readonly Dictionary<BoosterButton, double> nextTry = [];

    public bool Act(Hand hand)
    {
        if (!screen.IsShown)
            return false;
        foreach (var button in (BoosterButton[])[screen.SpeedUp, screen.AddHero, screen.Airdrop])
        {
            if (!IsWorthATap(button) || !hand.Tap(button.Button.Node))
                continue;
            nextTry[button] = world.Clock.Time + PatienceSeconds;
            timeline.WriteLine($@"{TimeSpan.FromSeconds(world.Clock.RealTime):h\:mm\:ss}  {button.BoosterType} tapped");
            return true;
        }
        return false;
    }

    private bool IsWorthATap(BoosterButton button) =>
        button is { CanvasGroup: { Alpha: 1, Interactable: true }, Booster.IsPlaying: false }
        && (ads == AdsChoice.All || (button.IsFree && button != screen.Airdrop))
        && world.Clock.Time >= nextTry.GetValueOrDefault(button)
        && (button != screen.Airdrop || (balloon.CurrentBox is null && balloon.State == AirdropBalloonState.Leave));
}
