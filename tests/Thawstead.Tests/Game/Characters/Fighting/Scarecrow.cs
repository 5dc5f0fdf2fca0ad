/*
 * Acts as a full IFighter on the zombie side that deals no damage and records the blows it takes.
 * Tests read Blows and Hp afterwards, while orders are only stored and announced, never acted on.
 */
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;

namespace Thawstead.Tests.Game.Characters.Fighting;

/// <summary>One of the dead that stands still and takes its blows, so that a test sees the heroes fight.</summary>
public sealed class Scarecrow(float maxHp) : Component, IFighter
{
    public event Action<IDamageable>? Die;

    public event Action<IBattleOrder?>? OrderChanged;

    public List<(float Damage, WeaponType Weapon)> Blows { get; } = [];

    public INavMeshAgent MovingAgent { get; } = new SimpleNavMeshAgent();

    public FighterTeam Team => FighterTeam.Zombies;

    public float Hp { get; set; } = maxHp;

    public float MaxHp { get; } = maxHp;

    public bool IsDead => Hp <= 0;

    public bool IsNeutral { get; set; }

    public bool IsInBattle => Order is not null;

    public IBattleOrder? Order { get; private set; }

    public float AttackRadius => 2;

    public float Damage => 0;

    public float SeekingRange { get; init; }

    public float HpBarOffset => 4;

    public void SetOrder(IBattleOrder? order)
    {
        Order = order;
        OrderChanged?.Invoke(order);
    }

    public void SetWeapon(WeaponType weaponType) { }

    public void Impact(float damage, Vector3 from, Vector3 hit, out bool isKill, WeaponType weaponType)
    {
        // A blow on a fallen one still reports a kill, but is neither recorded nor announced by a
        // second Die.
        isKill = IsDead;
        if (IsDead)
            return;
        Blows.Add((damage, weaponType));
        Hp = MathF.Max(0, Hp - damage);
        // Assigns the out value and tests it in one go. With 12 points and blows of 5, Hp goes 7,
        // 2, 0, and only the third sets isKill and raises Die.
        if (isKill = IsDead)
            Die?.Invoke(this);
    }
}
