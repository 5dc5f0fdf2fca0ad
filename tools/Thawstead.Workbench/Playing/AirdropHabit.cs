using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Presentation.Rewards;

namespace Thawstead.Workbench.Playing;

/// <summary>Taps the balloon as it drifts by, takes the offers that open, and notes each crate that lands and empties.</summary>
/// <remarks>Without ads it lets the balloon be, and turns down what an ad would pay for.</remarks>
public sealed class AirdropHabit(
    AirdropBalloon balloon,
    AirdropWindow offer,
    OfflineRewardWindow welcome,
    Timeline timeline,
    AdsChoice ads
) : IHabit
{
    private AirdropBox? box;

    /// <summary>The crates that were emptied.</summary>
    public int Collected { get; private set; }

    public bool Act(Hand hand)
    {
        Watch();
        var watches = ads == AdsChoice.All;
        if (welcome.IsShown)
            return (watches && hand.Tap(welcome.Node.FindNode("Supply drop")))
                || hand.Tap(welcome.Node.FindNode("Collect"));
        if (offer.IsShown)
            return hand.Tap(offer.Node.FindNode(watches ? "Claim" : "No thanks"));
        if (
            !watches
            || balloon is not { Node.ActiveInTree: true, State: AirdropBalloonState.Voyage, CurrentBox: null }
            || !hand.TapWorld(balloon.Collider.Bounds.Center)
        )
            return false;
        Note("balloon tapped");
        return true;
    }

    private void Watch()
    {
        if (balloon.CurrentBox == box)
            return;
        if (box is not null)
            Note($"airdrop crate {++Collected} emptied");
        box = balloon.CurrentBox;
        if (box is not null)
            Note("airdrop crate landed");
    }

    private void Note(string happening) => timeline.Note(happening);
}
