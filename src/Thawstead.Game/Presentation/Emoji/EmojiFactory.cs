/*
 * Pops a bubble over each crew member when an estate is built or a hero upgrade is bought.
 * Construct stores the crew and subscribes to both events, so nothing shows before it runs. Each
 * handler starts one unawaited task per hero; the task takes a bubble from one of two pools,
 * awaits its animation and returns it, so the bubbles of several heroes run side by side.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Harvesting;

namespace Thawstead.Game.Presentation.Emoji;

/// <summary>Has every hero cheer with a bubble when something is built or an upgrade is bought.</summary>
public sealed class EmojiFactory(Node container, Func<UpgradeEmoji> iconTemplate, Func<SimpleEmoji> plainTemplate)
    : Component
{
    private static readonly Vector3 OverHead = 4 * Vector3.UnitY;

    private readonly NodePool<UpgradeEmoji> pool = new(() =>
        container.AddChild(iconTemplate().Node).Require<UpgradeEmoji>()
    );
    private readonly NodePool<SimpleEmoji> simpleEmojiPool = new(() =>
        container.AddChild(plainTemplate().Node).Require<SimpleEmoji>()
    );
    private ICrew heroFactory = null!;

    public void Construct(IEstateFactory estateFactory, IHeroGradesService heroGradesService, ICrew heroFactory)
    {
        this.heroFactory = heroFactory;
        estateFactory.Built += OnEstateBuilt;
        heroGradesService.Upgraded += OnHeroUpgraded;
    }

    public Node GetContainer() => container;

    private void OnEstateBuilt(Estate estate)
    {
        // The three tool groups get the bubble with the estate's own icon; an estate of another
        // group gets the plain one.
        var isTool = estate.Group is "AXE" or "PICKAXE" or "CROWBAR";
        foreach (var hero in heroFactory.Members)
            (isTool ? ShowSmileAndHide(hero.Node, estate.Settings.Icon) : ShowSimpleEmojiAndHide(hero.Node)).Forget();
    }

    private void OnHeroUpgraded(HeroUpgrade upgrade)
    {
        foreach (var hero in heroFactory.Members)
            ShowSmileAndHide(hero.Node, upgrade.EmojiIcon).Forget();
    }

    private async Task ShowSmileAndHide(Node target, Picture? icon)
    {
        var bubble = pool.Take();
        await bubble.Show(target, OverHead, icon);
        // Returned only once the animation has ended, since a bubble released earlier could be
        // taken for another hero while still shrinking.
        pool.Release(bubble);
    }

    private async Task ShowSimpleEmojiAndHide(Node target)
    {
        var bubble = simpleEmojiPool.Take();
        await bubble.Show(target, OverHead);
        simpleEmojiPool.Release(bubble);
    }
}
