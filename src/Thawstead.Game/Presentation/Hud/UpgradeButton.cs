namespace Thawstead.Game.Presentation.Hud;

/// <summary>Opens the heroes' upgrades. While it is hidden, taps go through it.</summary>
public sealed class UpgradeButton : GatedButton
{
    protected override void SetShown(bool shown)
    {
        base.SetShown(shown);
        CanvasGroup.BlocksPointer = shown;
    }
}
