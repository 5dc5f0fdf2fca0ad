using Thawstead.Game.Characters.Navigation;

namespace Thawstead.Game.Characters.Fighting;

/// <summary>Anybody who takes part in battles.</summary>
public interface IFighter : IDamageable
{
    /// <summary>Raised by every <see cref="SetOrder"/>, also with the same order.</summary>
    event Action<IBattleOrder?>? OrderChanged;

    /// <summary>Per second of attacking.</summary>
    float Damage { get; }

    /// <summary>The distance within which it picks a fight.</summary>
    float SeekingRange { get; }

    FighterTeam Team { get; }

    float AttackRadius { get; }

    INavMeshAgent MovingAgent { get; }

    /// <summary>A neutral fighter neither seeks a battle nor is drawn into one.</summary>
    bool IsNeutral { get; set; }

    bool IsInBattle { get; }

    IBattleOrder? Order { get; }

    void SetWeapon(WeaponType weaponType);

    void SetOrder(IBattleOrder? order);
}
