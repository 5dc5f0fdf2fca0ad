using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>Shows the final window, and lasts until the player has closed it.</summary>
public sealed class FinalRescueSecondScene : Cutscene
{
    private FinalWindow finalWindow = null!;

    public void Construct(FinalWindow window) => finalWindow = window;

    public override async Task Play()
    {
        finalWindow.Show();
        await Frames.WaitWhile(() => finalWindow.Node.ActiveInTree);
    }

    // Also when skipped: the ending is not to be missed.
    public override Task Skip() => Play();
}
