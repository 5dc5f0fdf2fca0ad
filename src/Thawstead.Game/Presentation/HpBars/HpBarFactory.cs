using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Game.Presentation.HpBars;

/// <summary>Lends out the health bars, which hang over the characters of the world.</summary>
public sealed class HpBarFactory : Component, IHpBarFactory
{
    private NodePool<HpBar>? pool;

    public required Func<HpBar> Template { get; init; }

    /// <summary>Every bar is drawn under it.</summary>
    public required Node Container { get; init; }

    public IHpBar Create(Node owner, Vector3 offset)
    {
        pool ??= new(() =>
        {
            var bar = Template();
            Container.AddChild(bar.Node);
            return bar;
        });
        var bar = pool.Take();
        bar.WorldAttacher.Offset = offset;
        bar.WorldAttacher.AttachedTransform = owner;
        return bar;
    }

    public void Push(IHpBar bar)
    {
        var hpBar = (HpBar)bar;
        hpBar.WorldAttacher.AttachedTransform = null;
        pool?.Release(hpBar);
    }
}
