namespace Thawstead.Game.Characters.Fighting;

/// <summary>One battle, which works out for each of its fighters where to stand and whom to attack.</summary>
public interface IBattleProducer
{
    Vector3 Pivot { get; set; }

    void AddFighter(IFighter fighter);

    /// <summary>Writes the orders, and lists the fighters it could not place. Answers whether the battle can go on.</summary>
    bool Simulate(IDictionary<IFighter, IBattleOrder> ordersBuffer, List<IFighter> corruptedBuffer);

    bool IsBattleEnded();

    bool Contains(IFighter fighter);

    void Remove(IFighter fighter);

    void FinishBattle();
}
