using Thawstead.Engine.Graphics;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Presentation.Ads;

/// <summary>Lends out the tappable icons over things in the world, one a thing, and tells who was tapped.</summary>
public sealed class PoiIndicatorsFactory(Node container, Func<PoiIndicator> template) : Component
{
    private readonly NodePool<PoiIndicator> pool = new(() =>
        container.AddChild(template().Node).Require<PoiIndicator>()
    );
    private readonly Dictionary<Node, PoiIndicator> active = [];
    private ISoundService? soundService;

    /// <summary>Raised with the thing under the icon, not with the icon.</summary>
    public event Action<Node>? IndicatorSelected;

    /// <summary>The icons are lent out after the HUD's buttons were given their click, so they click here.</summary>
    public void Construct(ISoundService sounds) => soundService = sounds;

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
        soundService?.Play(SoundType.Click);
        if (indicator.Target is { } target)
            IndicatorSelected?.Invoke(target);
    }
}
