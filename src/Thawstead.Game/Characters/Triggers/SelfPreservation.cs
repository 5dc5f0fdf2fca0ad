using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Game.Characters.Triggers;

/// <summary>Fires while its fighter is too badly hurt to fight on.</summary>
public sealed class SelfPreservation(IFighter fighter) : PollingTrigger(1 / 30f)
{
    private float minHpPercent;

    public void Set(float minimum) => minHpPercent = minimum;

    public bool CanFight(float minimum) => minimum < fighter.Hp / fighter.MaxHp;

    protected override bool Holds() => !CanFight(minHpPercent);
}
