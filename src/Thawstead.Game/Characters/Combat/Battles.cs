/*
 * Keeps the list of battles and drives them from Tick, at most once every 0.3 seconds. Each round
 * simulates the battles, which write orders and failures into two shared buffers; then the failed
 * fighters are removed, and the remaining orders are handed out. Orders stay in their buffer
 * between rounds until a battle overwrites or withdraws them.
 */
using Thawstead.Engine.Composition;
using Thawstead.Engine.Time;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;

namespace Thawstead.Game.Characters.Combat;

/// <summary>The running battles, which hand their fighters fresh orders a few times a second.</summary>
public sealed class Battles(IGameField gameField, HexNav hexNav, Clock clock) : IBattleRoster, ITickable
{
    private const float Period = 0.3f;

    private readonly List<IBattleProducer> producers = [];
    private readonly OrderedDictionary<IFighter, IBattleOrder> ordersBuffer = [];
    private readonly List<IFighter> corruptedBuffer = [];
    private double nextUpdateTime;

    /// <summary>Those who are not fighting yet join the battle of the first who is, or else start one.</summary>
    public IBattleProducer GetOrCreateBattle(params IReadOnlyList<IFighter> fighters)
    {
        // The new battle is listed before anyone joins, so that IsInBattle sees each addition and
        // a fighter named twice is added once. Fighters already in another battle stay there.
        if (fighters.Select(GetBattle).OfType<IBattleProducer>().FirstOrDefault() is not { } battle)
            producers.Add(battle = new NewBattleProducer([], gameField, hexNav));
        foreach (var fighter in fighters.Where(fighter => !IsInBattle(fighter)))
            battle.AddFighter(fighter);
        return battle;
    }

    public IBattleProducer? GetBattle(IFighter fighter)
    {
        foreach (var battle in producers)
        {
            if (battle.Contains(fighter))
                return battle;
        }
        return null;
    }

    public bool IsInBattle(IFighter fighter) => GetBattle(fighter) is not null;

    public void SetAttackOrder(IFighter fighter, IBattleOrder order) => fighter.SetOrder(order);

    public void Tick()
    {
        if (nextUpdateTime >= clock.Time)
            return;
        nextUpdateTime = clock.Time + Period;

        corruptedBuffer.Clear();
        // Counting down lets a finished battle be removed without skipping the next one.
        for (var index = producers.Count - 1; index >= 0; index--)
        {
            var battle = producers[index];
            if (!battle.IsBattleEnded() && battle.Simulate(ordersBuffer, corruptedBuffer))
                continue;
            producers.RemoveAt(index);
            // Finishing frees the battle's cells and withdraws its orders, so none goes out below.
            battle.FinishBattle();
        }

        foreach (var fighter in corruptedBuffer)
        {
            Log.Info($"Remove {fighter.Node.Name} from battle because of corrupted");
            // A fighter can be listed twice, once for each pair in which it failed; the second
            // time it has no battle left.
            GetBattle(fighter)?.Remove(fighter);
            ordersBuffer.Remove(fighter);
        }

        // A copy, since a fighter may answer its order by leaving.
        foreach (var (fighter, order) in ordersBuffer.ToArray())
            SetAttackOrder(fighter, order);
    }
}
