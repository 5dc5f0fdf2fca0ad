/*
 * Draws one shop row from the shared ads count and from its animal's goal and frozen state.
 * Construct has to run once before anything else, because the drawing methods read the counter it
 * stores. Set then ties the row to an animal, and may do so again when the list reuses the row,
 * while RefreshCellView redraws the same animal and glides the bar to its new place. A press goes
 * to the callback given in the last Set; the row changes nothing about the animal itself.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Events.Animals;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Game.Presentation.Animals;

/// <summary>One gem animal in the shop: its ads so far against its goal, and the button that thaws it.</summary>
public sealed class AnimalShopElement : Component
{
    private const float BarSeconds = 0.4f;

    private AdsCounter adsCounter = null!;
    private Action<AnimalShopElement>? onClickCallback;
    /// <summary>
    /// The window checks this before calling Construct, since a second call would subscribe
    /// OnButtonClick again and one press would run the callback twice.
    /// </summary>
    private bool constructed;

    public required Label NameField { get; init; }

    public required Label Description { get; init; }

    public required Image Icon { get; init; }

    public required Button UnfreezeButton { get; init; }

    /// <summary>The button's plate, which shows whether it can be pressed.</summary>
    public required Image UnfreezeFace { get; init; }

    public required Picture AvailableFace { get; init; }

    public required Picture LockedFace { get; init; }

    public required Node UnusualTab { get; init; }

    public required Box BarProgress { get; init; }

    public required Label BarText { get; init; }

    public required IReadOnlyList<UiParticles> UnfreezeAvailableFX { get; init; }

    public required Node CompleteImage { get; init; }

    public required Node CompleteText { get; init; }

    public bool IsConstructed => constructed;

    public UnlockableAnimalData AnimalData { get; private set; } = null!;

    public void Construct(AdsCounter adsCounter)
    {
        this.adsCounter = adsCounter;
        constructed = true;
        UnfreezeButton.Clicked += OnButtonClick;
    }

    public void Set(UnlockableAnimalData animalData, Action<AnimalShopElement> onClick)
    {
        AnimalData = animalData;
        // A proper name, the same in every language.
        NameField.Text = animalData.AnimalSettings.Label;
        // Rows are reused for other animals, so the description follows the animal.
        Description.Text = LocalizationStrings.Instance.GetLocalizedString(animalData.AnimalSettings.Description);
        Icon.Picture = animalData.AnimalSettings.Icon;
        SetStaticUI();
        // A glide still running for the animal shown before would drag the bar away from the value
        // set here.
        BarProgress.Node.KillTweens();
        BarProgress.SlideToShow(Progress);
        onClickCallback = onClick;
    }

    public void RefreshCellView()
    {
        SetStaticUI();
        BarProgress.Node.KillTweens();
        // The bar is slid left by the share still missing: with 3 of 4 ads and an extent of 200,
        // Progress is 0.75 and X ends at -50.
        var to = BarProgress.Offset with { X = -(1 - Progress) * BarProgress.Extent.X };
        Tween.To(() => BarProgress.Offset, value => BarProgress.Offset = value, to, BarSeconds).For(BarProgress.Node);
        if (AnimalData.IsFrozen && adsCounter.Counter >= AnimalData.Goal)
            UnfreezeAvailable();
    }

    public void UnfreezeAvailable()
    {
        foreach (var effect in UnfreezeAvailableFX)
        {
            effect.Node.Active = true;
            effect.Play();
        }
    }

    /// <summary>The thaw is the shop's to start.</summary>
    public void Unfreeze() { }

    public void OnButtonClick()
    {
        // The nodes are switched off here, so UnfreezeAvailable has to switch them on again before
        // it plays.
        foreach (var effect in UnfreezeAvailableFX)
            effect.Node.Active = false;
        onClickCallback?.Invoke(this);
    }

    /// <summary>
    /// The cast comes before the division, as whole numbers would give 0 until the goal is met: 2
    /// of 5 is 0.4. A count past the goal, such as 7 of 5, stays at 1.
    /// </summary>
    private float Progress => Maths.Clamp01((float)adsCounter.Counter / AnimalData.Goal);

    private void SetStaticUI()
    {
        var data = AnimalData;
        UnusualTab.Active = data.AnimalSettings.IsUnusual;
        // Ads watched past the goal count for the next animals, not for this one.
        BarText.Text = $"{Math.Min(adsCounter.Counter, data.Goal)}/{data.Goal}";
        UnfreezeButton.Interactable = adsCounter.Counter >= data.Goal && data.IsFrozen;
        // Reads the value set one line above, so the order matters: the plate would otherwise show
        // the state of the last draw.
        UnfreezeFace.Picture = UnfreezeButton.Interactable ? AvailableFace : LockedFace;
        UnfreezeButton.Node.Active = data.IsFrozen;
        CompleteImage.Active = CompleteText.Active = !data.IsFrozen;
        Log.Info($"FFF {data.AnimalSettings.Name} IsUnlocked: {data.IsUnlocked} IsFrozen: {data.IsFrozen}");
    }
}
