using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Presentation.Counters;

/// <summary>A counter whose bar fills as the amount nears the goal.</summary>
public sealed class ItemCounterWithBar : ItemCounter
{
    public required Box BarProgress { get; init; }

    public override void Set(Picture icon, int contains, int need)
    {
        base.Set(icon, contains, need);
        BarProgress.SlideToShow(need == 0 ? 1 : (float)contains / need);
    }
}
