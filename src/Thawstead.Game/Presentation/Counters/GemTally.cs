using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;

namespace Thawstead.Game.Presentation.Counters;

/// <summary>Shows the gem balance as <see cref="ShownGems"/> counts it, and swells as a gem flies into it.</summary>
public abstract class GemTally : Component
{
    public required Label Counter { get; init; }

    protected ShownGems Shown { get; private set; } = null!;

    public void Construct(ShownGems shown)
    {
        Shown = shown;
        Write(shown.Count);
        shown.Changed += Write;
    }

    /// <summary>One flying gem has arrived.</summary>
    public void Pop()
    {
        Shown.Pop();
        Swell();
    }

    /// <summary>The last flying gem has arrived.</summary>
    public void LastPop()
    {
        Shown.LastPop();
        Swell();
    }

    private void Swell()
    {
        Counter.Node.KillTweens(complete: true);
        Counter.Node.LocalScale = new(1.2f);
        Counter.Node.ScaleTo(1, 0.2f);
    }

    private void Write(int count) => Counter.Text = $"{count}";
}
