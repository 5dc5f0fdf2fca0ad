using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Workbench.Playing;

/// <summary>Reads the end of the story, and carries on with the camp.</summary>
public sealed class FinalWindowHabit(FinalWindow window) : IHabit
{
    public bool Act(Hand hand) => window.IsShown && hand.Tap(window.Node.FindNode("final_continue"));
}
