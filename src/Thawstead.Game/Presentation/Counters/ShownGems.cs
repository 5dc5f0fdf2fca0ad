using Thawstead.Engine.Tweens;
using Thawstead.Game.Economy.Gems;

namespace Thawstead.Game.Presentation.Counters;

/// <summary>
/// The number that every gem counter shows, one for the scene so that no counter lags behind another: a loss at
/// once, and a gain only as its gems fly into a counter, whichever it is.
/// </summary>
public sealed class ShownGems
{
    private int actualCount;

    public ShownGems(MoneyService moneyService)
    {
        Count = actualCount = moneyService.Gems;
        moneyService.OnFastCounterUpdate += CatchUp;
        moneyService.OnGemCountUpdate += gems =>
        {
            actualCount = gems;
            if (gems < Count)
                CatchUp(immediately: false);
        };
    }

    public event Action<int>? Changed;

    public int Count { get; private set; }

    /// <summary>One flying gem has arrived.</summary>
    public void Pop() => PopTo(Math.Min(actualCount, Count + 1));

    /// <summary>The last flying gem has arrived.</summary>
    public void LastPop() => PopTo(actualCount);

    /// <summary>Shows the balance: at once, or by counting up or down to it.</summary>
    public void CatchUp(bool immediately)
    {
        Tween.KillAll(this);
        if (immediately)
            Show(actualCount);
        else
            Tween.Value(Count, actualCount, 1, value => Show((int)MathF.Round(value))).Eased(Ease.InCirc).For(this);
    }

    private void PopTo(int count)
    {
        Tween.KillAll(this);
        Show(count);
    }

    private void Show(int count)
    {
        Count = count;
        Changed?.Invoke(count);
    }
}
