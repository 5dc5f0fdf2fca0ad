using Thawstead.Engine.Graphics;

namespace Thawstead.Game.Presentation.Ads;

/// <summary>Lends out the tappable icons over things in the world, one a thing, and tells who was tapped.</summary>
public sealed class PoiIndicatorsFactory(Node container, Func<PoiIndicator> template) : Component
{
    private readonly NodePool<PoiIndicator> pool = new(() =>
        container.AddChild(template().Node).Require<PoiIndicator>()
    );
    private readonly Dictionary<Node, PoiIndicator> active = [];

    /// <summary>Raised with the thing under the icon, not with the icon.</summary>
    public event Action<Node>? IndicatorSelected;

    public void AddCounter(Node target, Vector3 offset, Picture? icon)
    {
        // One icon a target: a second would stay on screen with no one to take it away.
        RemoveCounter(target);
        var indicator = pool.Take();
        indicator.Set(target, offset, icon, OnIndicatorClicked);
        active[target] = indicator;
    }

    public void RemoveCounter(Node target)
    {
        if (active.Remove(target, out var indicator))
            pool.Release(indicator);
    }

    private void OnIndicatorClicked(PoiIndicator indicator)
    {
        if (indicator.Target is { } target)
            IndicatorSelected?.Invoke(target);
    }
}
