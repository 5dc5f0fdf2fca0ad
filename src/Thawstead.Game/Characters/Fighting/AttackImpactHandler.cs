using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Characters.Fighting;

/// <summary>The one way to hurt and to heal, so that the health bars miss nothing.</summary>
public sealed class AttackImpactHandler(IVFXFactory vfxFactory)
{
    /// <summary>With the target, the cause, and whether its bar is to change without showing itself.</summary>
    public event Action<IDamageable, WeaponType, bool>? HealthChanged;

    public void Attack(
        IDamageable target,
        WeaponType weaponType,
        float damage,
        Vector3 fromPosition,
        Vector3 hitPosition,
        out bool isKill
    )
    {
        VFXType? burst = weaponType switch
        {
            WeaponType.Torch => VFXType.TorchImpact,
            WeaponType.Flamethrower or WeaponType.Heat => VFXType.Scorch,
            _ => null,
        };
        if (burst is { } type)
            vfxFactory.Create(type, hitPosition, Quaternion.Identity, autoUtilise: true);
        target.Impact(damage, fromPosition, hitPosition, out isKill, weaponType);
        HealthChanged?.Invoke(target, weaponType, false);
    }

    /// <summary>Heals the dead too: that is how a fallen hero comes back.</summary>
    public void Restore(IDamageable target, float restore, bool quietly)
    {
        target.Hp = MathF.Min(target.Hp + restore, target.MaxHp);
        HealthChanged?.Invoke(target, WeaponType.Heal, quietly);
    }
}
