using Thawstead.Game.Services.RateUs;

namespace Thawstead.Workbench.Playing;

/// <summary>Gives the game five stars when it asks, as a pleased player would, so that the prompt never stands in the way.</summary>
public sealed class RatingHabit(RateUsWindow window) : IHabit
{
    public bool Act(Hand hand)
    {
        if (!window.IsShown)
            return false;
        return window.choosen < 5
            ? hand.Tap(window.Node.FindNode("Star 5"))
            : hand.Tap(window.Node.FindNode("rate_button"));
    }
}
