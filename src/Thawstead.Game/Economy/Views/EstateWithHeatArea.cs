using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Heat;

namespace Thawstead.Game.Economy.Views;

/// <summary>Lights a heat area of its own when its estate is bought.</summary>
public sealed class EstateWithHeatArea(Func<HeatArea> template, HeatAreaData heatAreaData) : EstateView
{
    private Container container = null!;

    public HeatArea? HeatArea { get; private set; }

    public void Construct(Container container) => this.container = container;

    public override void Launch()
    {
        HeatArea ??= container.Spawn(template(), Node);
        HeatArea.Set(heatAreaData, isImmediately: false);
    }
}
