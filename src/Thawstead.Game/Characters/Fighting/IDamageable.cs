namespace Thawstead.Game.Characters.Fighting;

/// <summary>Anything with hit points. Hurt and heal it through <see cref="AttackImpactHandler"/>.</summary>
public interface IDamageable
{
    /// <summary>Raised by the killing impact.</summary>
    event Action<IDamageable>? Die;

    Node Node { get; }

    bool IsDead { get; }

    float Hp { get; set; }

    float MaxHp { get; }

    /// <summary>How high above its feet the health bar hangs.</summary>
    float HpBarOffset { get; }

    /// <param name="isKill">Whether it is dead now, also when it was before.</param>
    void Impact(float damage, Vector3 fromPosition, Vector3 hitPosition, out bool isKill, WeaponType weaponType);
}
