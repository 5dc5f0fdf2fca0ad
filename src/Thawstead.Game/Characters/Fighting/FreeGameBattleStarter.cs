/*
 * Collects heroes and enemies from both factories in one list, and on each tick looks for fights
 * among them. Every living, non-neutral fighter outside a battle gets the nearest enemy within its
 * own seeking range, and Battles receives the two. The list shrinks by itself through each node's
 * lifetime.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Characters.Fighting;

/// <summary>Starts a battle whenever a fighter with nothing to do sees an enemy close enough.</summary>
public sealed class FreeGameBattleStarter : ITickable
{
    private readonly List<IFighter> fighters = new(64);
    private readonly GameTrigger startTrigger;
    private readonly ICutsceneStatus cutscenes;
    private readonly Battles battles;
    private readonly Raids.Raids raids;

    public FreeGameBattleStarter(
        GameTrigger startTrigger,
        ICutsceneStatus cutscenes,
        Battles battles,
        Raids.Raids raids,
        IHeroFactory heroFactory,
        EnemyFactory enemyFactory
    )
    {
        (this.startTrigger, this.cutscenes, this.battles, this.raids) = (startTrigger, cutscenes, battles, raids);
        heroFactory.Heroes.SubscribeForEach(AddFighter);
        enemyFactory.Enemies.SubscribeForEach(AddFighter);
    }

    /// <summary>
    /// A live view of the list, not a copy.
    /// </summary>
    public IReadOnlyList<IFighter> Fighters => fighters;

    /// <summary>Each fighter once; it is forgotten when its node is destroyed.</summary>
    public void AddFighter(IFighter fighter)
    {
        // A second entry would outlast its fighter's first removal, since Remove takes out one at
        // a time.
        if (fighters.Contains(fighter) || fighter.Node.IsDestroyed)
            return;
        fighters.Add(fighter);
        fighter.Node.Lifetime.Register(() => fighters.Remove(fighter));
    }

    public static bool CanBeTarget(IFighter enemy) => !enemy.IsDead && !enemy.IsNeutral;

    public void Tick()
    {
        // A raid holds back these chance fights until its own battle has started.
        if (!startTrigger.Happened || cutscenes.IsPlaying || (raids.IsRaidActive && !raids.IsRaidBattleStart))
            return;

        // Nothing called in here may add or remove a fighter, as changing a list while it is
        // enumerated throws.
        foreach (var seeker in fighters)
        {
            if (seeker.IsNeutral || seeker.IsDead || battles.IsInBattle(seeker))
                continue;
            if (FindEnemy(seeker) is { } enemy)
                battles.GetOrCreateBattle(seeker, enemy);
        }
    }

    /// <summary>The nearest within reach; of two as near, the later in the list.</summary>
    private IFighter? FindEnemy(IFighter seeker)
    {
        IFighter? enemy = null;
        // One bound serves as reach and as record: with range 10 and enemies at 12, 7 and 9, only
        // the one at 7 passes.
        var best = seeker.SeekingRange;
        var position = seeker.Node.Position;
        foreach (var other in fighters)
        {
            // Enemies already in a battle still count, so a seeker can be sent to join them.
            if (other.Team == seeker.Team || !CanBeTarget(other))
                continue;
            var distance = Vector3.Distance(position, other.Node.Position);
            if (distance <= best)
                (enemy, best) = (other, distance);
        }
        return enemy;
    }
}
