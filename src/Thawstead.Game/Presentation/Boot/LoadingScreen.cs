/*
 * Fills a bar and keeps a glow at the edge of the fill, then fades the group out and switches the
 * node off when the fade ends.
 */
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Presentation.Boot;

/// <summary>The bar that the player watches while the main scene loads.</summary>
public sealed class LoadingScreen(Image progress, Box progressGlow, OpacityGroup canvasGroup) : Component
{
    public const float BarWidth = 256;

    public void SetProgress(float share)
    {
        progress.Fill = share;
        // The offset counts from the bar's middle: 0 gives -128, 0.5 gives 0 and 1 gives 128.
        progressGlow.Offset = new((share - 0.5f) * BarWidth, 0);
    }

    public void Hide()
    {
        progressGlow.Node.Active = false;
        canvasGroup.BlocksPointer = false;
        canvasGroup.FadeTo(0, 1).OnComplete(() => Node.Active = false);
    }
}
