using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Presentation.Boosters;
using Thawstead.Game.Presentation.Hud;

namespace Thawstead.Workbench.Playing;

/// <summary>Taps each booster's button whenever it is idle; it calls for a crate only when none lies or flies for a while.</summary>
/// <remarks>Without ads it taps only a button that is free: the airdrop's, which opens the offer, it leaves alone.</remarks>
public sealed class BoosterHabit(
    World world,
    MainScreen screen,
    AirdropBalloon balloon,
    Timeline timeline,
    PlayOptions options
) : IHabit
{
    // A refused ad is not asked for again at once, as a player who saw the toast would wait.
    private const double PatienceSeconds = 60;

    // Long enough for the balloon to come by on its own first, and be tapped; a player on short sittings waits less.
    private readonly double balloonSeconds = Math.Min(150, (options.RestartEvery ?? float.MaxValue) / 2);

    private readonly Dictionary<BoosterButton, double> nextTry = [];
    private double skyClearSince;

    public bool Act(Hand hand)
    {
        if (balloon.CurrentBox is not null || balloon.State != AirdropBalloonState.Leave)
            skyClearSince = world.Clock.Time;
        if (!screen.IsShown)
            return false;
        foreach (var button in (BoosterButton[])[screen.SpeedUp, screen.AddHero, screen.Airdrop])
        {
            if (!IsWorthATap(button) || !hand.Tap(button.Button.Node))
                continue;
            nextTry[button] = world.Clock.Time + PatienceSeconds;
            timeline.Note($"{button.BoosterType} tapped");
            return true;
        }
        return false;
    }

    private bool IsWorthATap(BoosterButton button) =>
        button is { CanvasGroup: { Alpha: 1, Interactable: true }, Booster.IsPlaying: false }
        && (options.Ads == AdsChoice.All || (button.IsFree && button != screen.Airdrop))
        && world.Clock.Time >= nextTry.GetValueOrDefault(button)
        && (button != screen.Airdrop || world.Clock.Time - skyClearSince > balloonSeconds);
}
