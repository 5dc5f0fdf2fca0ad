using Thawstead.Engine.Animation;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>Shows the final window, and lasts until the player has closed it.</summary>
public sealed class FinalRescueSecondScene : Cutscene
{
    private FinalWindow finalWindow = null!;

    /// <summary>Played before the window opens, so that the rescued one's words are not said behind it.</summary>
    public TimelinePlayer? Greeting { get; init; }

    public void Construct(FinalWindow window) => finalWindow = window;

    public override async Task Play()
    {
        if (Greeting is not null)
            await Greeting.PlayThrough(Frames);
        await ShowWindow();
    }

    // Also when skipped: the ending is not to be missed.
    public override Task Skip() => ShowWindow();

    private async Task ShowWindow()
    {
        finalWindow.Show();
        await Frames.WaitWhile(() => finalWindow.Node.ActiveInTree);
    }
}
