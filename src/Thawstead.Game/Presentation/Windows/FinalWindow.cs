using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Services.RateUs;

namespace Thawstead.Game.Presentation.Windows;

/// <summary>Closes the story: thanks the player, who may rate the game, or carry on with the camp.</summary>
public sealed class FinalWindow : Window
{
    private RateUsModel rateUsModel = null!;
    private RateUsWindow rateUsWindow = null!;

    /// <summary>Pressable only until the player has rated.</summary>
    public required Button RateUsButton { get; init; }

    public void Construct(RateUsModel model, RateUsWindow window) => (rateUsModel, rateUsWindow) = (model, window);

    public override void Show()
    {
        base.Show();
        RateUsButton.Interactable = !rateUsModel.hasRate;
    }

    public void Rate()
    {
        Hide().Forget();
        rateUsWindow.Show();
    }

    public void Continue() => Hide().Forget();
}
