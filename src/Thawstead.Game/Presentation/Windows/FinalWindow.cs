using Thawstead.Engine.Ui.Controls;

namespace Thawstead.Game.Presentation.Windows;

/// <summary>Closes the story: thanks the player, who may rate the game, or carry on with the camp.</summary>
public sealed class FinalWindow : Window
{
    /// <summary>Absent where the game offers no rating; pressable only until the player has rated.</summary>
    public Button? RateUsButton { get; init; }

    /// <summary>Opens the rating; none where the game offers none.</summary>
    public IRating? Rating { get; init; }

    public override void Show()
    {
        base.Show();
        if (RateUsButton is not null)
            RateUsButton.Interactable = Rating is { HasRated: false };
    }

    public void Rate()
    {
        Hide().Forget();
        Rating?.Open();
    }

    public void Continue() => Hide().Forget();

    /// <summary>Where the player rates the game.</summary>
    public interface IRating
    {
        bool HasRated { get; }

        void Open();
    }
}
