using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Gems;

namespace Thawstead.Game.Presentation.Counters;

/// <summary>Shows the gem balance: a loss at once, and a gain only as its gems fly in.</summary>
public abstract class GemTally : Component
{
    private int actualCount;
    private int visualCount;

    public required Label Counter { get; init; }

    protected MoneyService MoneyService { get; private set; } = null!;

    public void Construct(MoneyService moneyService)
    {
        MoneyService = moneyService;
        Write(actualCount = moneyService.Gems);
        moneyService.OnFastCounterUpdate += CatchUp;
        moneyService.OnGemCountUpdate += gems =>
        {
            actualCount = gems;
            if (gems < visualCount)
                CatchUp(immediately: false);
        };
    }

    /// <summary>One flying gem has arrived.</summary>
    public void Pop() => PopTo(Math.Min(actualCount, visualCount + 1));

    /// <summary>The last flying gem has arrived.</summary>
    public void LastPop() => PopTo(actualCount);

    private void PopTo(int count)
    {
        Tween.KillAll(this);
        Write(count);
        Counter.Node.KillTweens(complete: true);
        Counter.Node.LocalScale = new(1.2f);
        Counter.Node.ScaleTo(1, 0.2f);
    }

    private void CatchUp(bool immediately)
    {
        Tween.KillAll(this);
        if (immediately)
            Write(actualCount);
        else
            Tween
                .Value(visualCount, actualCount, 1, value => Write((int)MathF.Round(value)))
                .Eased(Ease.InCirc)
                .For(this);
    }

    private void Write(int count) => Counter.Text = $"{visualCount = count}";
}
