using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Game.Characters.Combat;

/// <summary>Two enemies: the lead is given a place to fight from, and the slave is placed beside it.</summary>
internal sealed class FighterPair(IFighter lead, IFighter slave)
{
    public IFighter Lead { get; private set; } = lead;

    public IFighter Slave { get; private set; } = slave;

    public float Distance { get; } = Vector3.Distance(lead.Node.Position, slave.Node.Position);

    public bool Contains(IFighter fighter) => fighter == Lead || fighter == Slave;

    public void ChangeLeadTo(IFighter fighter)
    {
        if (fighter != Lead)
            (Lead, Slave) = (Slave, Lead);
    }
}
