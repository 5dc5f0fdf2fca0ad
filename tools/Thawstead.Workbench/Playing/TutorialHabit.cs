using Thawstead.Game.Presentation.Boards;
using Thawstead.Game.Presentation.Crafting;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Upgrades;
using static Thawstead.Game.Presentation.Hud.MainScreen;

namespace Thawstead.Workbench.Playing;

/// <summary>Does what the tutorial's arrows point at, as a new player would, and waits where its words say to.</summary>
public sealed class TutorialHabit(
    MainScreen screen,
    CraftWindow craftWindow,
    UpgradesWindow upgradesWindow,
    GatheringTable gatheringTable
) : IHabit
{
    private readonly Node? crafts = screen.Node.FindNode("Craft");
    private readonly Node? upgrades = screen.Node.FindNode("Upgrades");

    public bool Act(Hand hand)
    {
        // A marked row may still be on its way into sight while the list scrolls to it.
        if (craftWindow.Node.Active)
            return craftWindow.TutorialEstate is not null && TapMarkedRow(hand);
        if (upgradesWindow.Node.Active)
            return upgradesWindow.TutorialTarget is not null && TapMarkedUpgrade(hand);
        if (!screen.IsShown)
            return false;
        return Pointed() switch
        {
            TutorialType.Estate => screen.CraftButtonGroup.Interactable && hand.Tap(crafts),
            TutorialType.Upgrade => hand.Tap(upgrades),

            // Free while it is pointed at; the button may still be fading in.
            TutorialType.SppedUp => hand.Tap(screen.SpeedUp.Button.Node) || true,
            TutorialType.Hero => hand.Tap(screen.AddHero.Button.Node) || true,
            _ => IsWaitingForFood(),
        };
    }

    private bool TapMarkedRow(Hand hand)
    {
        hand.Tap(craftWindow.Node.FindAll<CraftElement>().Find(row => row.Tutorial.ActiveInTree)?.CraftButton);
        return true;
    }

    private bool TapMarkedUpgrade(Hand hand)
    {
        var pointer = upgradesWindow.TutorialPointer.Node;
        hand.Tap(pointer.ActiveInTree ? pointer.Parent : null);
        return true;
    }

    private TutorialType Pointed() => screen.Pointers.FirstOrDefault(pair => pair.Value.Node.ActiveInTree).Key;

    // The words over the larder ask for patience: apples are picked only while nothing is being built.
    private bool IsWaitingForFood() => gatheringTable.Node.Parent?.FindNode("World pointer") is { ActiveInTree: true };
}
