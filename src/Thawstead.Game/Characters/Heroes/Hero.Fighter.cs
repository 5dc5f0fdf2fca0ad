/*
 * Holds the hero's fighting side: the weapon shown and where it strikes, the current order, and
 * the damage taken. Impact lowers Hp and, at zero, sets IsDead and raises Die, which HeroBrain
 * answers by changing state.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Game.Characters.Heroes;

// The hero's weapons, hit points and orders.
public sealed partial class Hero : IFighter
{
    private IBattleRoster battlePositioner = null!;

    public event Action<IDamageable>? Die;

    public event Action<IBattleOrder?>? OrderChanged;

    /// <summary>The objects in the hero's hand, of which one is shown at a time.</summary>
    public required IReadOnlyDictionary<WeaponType, Node> Weapons { get; init; }

    public required Node FlamethrowerFX { get; init; }

    public WeaponType CurrentWeapon { get; private set; }

    public WeaponType LastDamageType { get; set; }

    public float Damage { get; set; } = 1;

    public float SeekingRange { get; set; } = 25;

    public float AttackRadius { get; set; } = 3;

    public float Hp { get; set; }

    public float MaxHp { get; set; }

    public float HpBarOffset => 3.5f;

    public bool IsDead { get; set; }

    public FighterTeam Team => FighterTeam.Heroes;

    /// <summary>Always so while hidden, or raiders would march off to somebody who is not there.</summary>
    public bool IsNeutral
    {
        // Hiding does not touch the stored value: a hero set to false reads true while hidden and
        // false again once shown.
        get => field || !Node.Active;
        set;
    }

    public bool IsInBattle => battlePositioner.GetBattle(this) is not null;

    public IBattleOrder? Order { get; private set; }

    public void SetOrder(IBattleOrder? order)
    {
        // Stored before the event, so a listener that reads Order sees the new one.
        Order = order;
        OrderChanged?.Invoke(order);
    }

    public void SetWeapon(WeaponType weaponType)
    {
        // A type missing from Weapons hides them all, and GetWeaponHead then falls back to the
        // hero's position.
        foreach (var (type, weapon) in Weapons)
            weapon.Active = type == weaponType;
        FlamethrowerFX.Active = false;
        CurrentWeapon = weaponType;
    }

    /// <summary>Where the weapon in hand strikes.</summary>
    public Vector3 GetWeaponHead()
    {
        if (!Weapons.TryGetValue(CurrentWeapon, out var weapon))
            return Position;
        // Bones move only on demand, so without this the weapon's position could belong to an
        // earlier pose.
        Node.Find<Rig>()?.Pose();
        return weapon.Position + weapon.Up;
    }

    public void Impact(float damage, Vector3 fromPosition, Vector3 hitPosition, out bool isKill, WeaponType weaponType)
    {
        isKill = IsDead;
        if (IsDead)
            return;
        LastDamageType = weaponType;
        // Held at zero so that the equality test below works: 3 points less 5 damage gives 0, not
        // -2.
        Hp = MathF.Max(0, Hp - damage);
        isKill = IsDead = Hp == 0;
        if (IsDead)
            Die?.Invoke(this);
    }
}
