/*
 * Fills a board with item counts and fades it in and out through the alpha of one group, where
 * each new fade first ends the one still running so that two never pull at the alpha together.
 */
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Presentation.Pinning;

namespace Thawstead.Game.Presentation.Rewards;

/// <summary>The little board over a landed crate that tells what is left in it.</summary>
public sealed class AirdropCharges : Component
{
    private const float FadeSeconds = 1;

    public required IReadOnlyDictionary<ItemType, AirdropRewardItemView> ResourcesViews { get; init; }

    public required OpacityGroup CanvasGroup { get; init; }

    public required ToWorldAttacher Attacher { get; init; }

    public void SetReward(IReadOnlyDictionary<ItemType, int> rewards)
    {
        // An item type without a view is skipped, and a view whose type is not among the rewards
        // keeps its former count.
        foreach (var (type, count) in rewards)
            ResourcesViews.GetValueOrDefault(type)?.Set(count);
    }

    public void Show()
    {
        Node.Active = true;
        CanvasGroup.Alpha = 0;
        Tween.KillAll(CanvasGroup);
        Fade(1);
    }

    public void Hide()
    {
        Tween.KillAll(CanvasGroup);
        // Fades from whatever alpha the board has now; the node stays active until the end so that
        // the fade can be seen.
        Fade(0).OnComplete(() => Node.Active = false);
    }

    private Tween Fade(float to) =>
        Tween.To(() => CanvasGroup.Alpha, alpha => CanvasGroup.Alpha = alpha, to, FadeSeconds).For(CanvasGroup);
}
