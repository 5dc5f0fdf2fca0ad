/*
 * Listens to AttackImpactHandler and creates a bar at a character's first change of health, then
 * passes each new share on to it. Death or the destruction of the node hands the bar back to the
 * factory. A character revived later gets a fresh bar at its next change.
 */
namespace Thawstead.Game.Characters.Fighting;

/// <summary>Hangs a health bar over every character whose hit points change, until it dies or is gone.</summary>
public sealed class HpBarService
{
    private readonly Dictionary<IDamageable, IHpBar> bars = [];
    /// <summary>
    /// Outlives the bar, so that a revived character is not registered with its node's lifetime
    /// twice.
    /// </summary>
    private readonly HashSet<IDamageable> watched = [];
    private readonly IHpBarFactory hpBarFactory;

    public HpBarService(AttackImpactHandler impactHandler, IHpBarFactory hpBarFactory)
    {
        this.hpBarFactory = hpBarFactory;
        impactHandler.HealthChanged += OnHealthChanged;
    }

    public IHpBar? BarOf(IDamageable victim) => bars.GetValueOrDefault(victim);

    /// <summary>
    /// Call it only while the victim has no bar, since a new one takes the old one's place in the
    /// dictionary.
    /// </summary>
    public void InitHpBarFor(IDamageable victim)
    {
        var bar = hpBarFactory.Create(victim.Node, Vector3.UnitY * victim.HpBarOffset);
        bar.SetImmediately(1);
        bars[victim] = bar;
        victim.Die += OnBarOwnerDie;
        // A character that leaves the scene alive must not take its bar along.
        if (watched.Add(victim))
            victim.Node.Lifetime.Register(() => OnOwnerDestroyed(victim));
    }

    /// <summary>
    /// Harmless to repeat: the bar is pushed only if it was still listed.
    /// </summary>
    public void OnBarOwnerDie(IDamageable victim)
    {
        victim.Die -= OnBarOwnerDie;
        if (bars.Remove(victim, out var bar))
            hpBarFactory.Push(bar);
    }

    private void OnOwnerDestroyed(IDamageable victim)
    {
        watched.Remove(victim);
        OnBarOwnerDie(victim);
    }

    private void OnHealthChanged(IDamageable victim, WeaponType weaponType, bool quietly)
    {
        // The killing blow is reported after Die has returned the bar, and without this check it
        // would hang up a new one.
        if (victim.IsDead || victim.Node.IsDestroyed)
            return;
        if (!bars.TryGetValue(victim, out var bar))
        {
            InitHpBarFor(victim);
            bar = bars[victim];
        }

        var fraction = victim.Hp / victim.MaxHp;
        if (quietly)
            bar.SetQuietly(fraction);
        else
            bar.Set(fraction);
        if (weaponType == WeaponType.Snow)
            bar.ShowReason(WeaponType.Snow);
    }
}
