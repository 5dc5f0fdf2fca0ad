using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Characters.Zombies;

/// <summary>One of the dead as a fighter: it groans while it walks, dies once, and counts when it does.</summary>
public sealed class Enemy : Component, IFighter, IAttackPace
{
    private const float DeathSoundDelay = 3;

    private ISoundService soundService = null!;
    private StatisticService statisticService = null!;
    private IBattleRoster battlePositioner = null!;

    /// <summary>Raised once, by the killing impact, before <see cref="Die"/>.</summary>
    public event Action<Enemy>? OnDestroyed;

    public event Action<IDamageable>? Die;

    public event Action<IBattleOrder?>? OrderChanged;

    /// <summary>The embers that the body turns into; shown only while it dies.</summary>
    public required Node Burnout { get; init; }

    /// <summary>Set by the factory before the zombie is woken.</summary>
    public ZombiePreset Preset { get; set; } = null!;

    public INavMeshAgent MovingAgent { get; private set; } = null!;

    public bool IsDead { get; private set; }

    public float Hp { get; set; }

    public float MaxHp => Preset.Health;

    public float HpBarOffset => 4.5f;

    public float Damage => Preset.Damage;

    public float SeekingRange => Preset.SeekingRange;

    public float AttackSpeed => Preset.AttackSpeed;

    public FighterTeam Team => FighterTeam.Zombies;

    public float AttackRadius { get; private set; }

    public bool IsNeutral { get; set; }

    public bool IsInBattle => battlePositioner.GetBattle(this) is not null;

    public IBattleOrder? Order { get; private set; }

    public Vector3 Position => Node.Position;

    /// <summary>The speed of everything but wandering.</summary>
    public float MoveSpeed => Preset.InBattleWalkingSpeed;

    public float IdleMoveSpeed => Preset.IdleWalkingSpeed;

    public void Construct(
        INavMeshAgent navMeshAgent,
        ISoundService soundService,
        IBattleRoster battlePositioner,
        StatisticService statisticService
    ) =>
        (MovingAgent, this.soundService, this.battlePositioner, this.statisticService) = (
            navMeshAgent,
            soundService,
            battlePositioner,
            statisticService
        );

    public void Init()
    {
        Hp = Preset.Health;
        StartRoutine(Groaning());
        // Slightly different reaches keep the dead who fight side by side from moving as one.
        AttackRadius = 2 + World.Random.Integer(0, 200) / 1000f;
    }

    /// <summary>Its claws are all it has.</summary>
    public void SetWeapon(WeaponType weaponType) { }

    public void SetOrder(IBattleOrder? order)
    {
        Order = order;
        OrderChanged?.Invoke(order);
    }

    public void Impact(float damage, Vector3 fromPosition, Vector3 hitPosition, out bool isKill, WeaponType weaponType)
    {
        isKill = true;
        if (IsDead)
            return;
        Hp -= damage;
        if (Hp > 0)
        {
            isKill = false;
            return;
        }

        (Hp, IsDead) = (0, true);
        OnDestroyed?.Invoke(this);
        Die?.Invoke(this);
        StopRoutines();
        statisticService.IncreaseParam(StatisticParam.ZombiesDefeated, 1);
        StartRoutine(DeathSound());
    }

    public override string ToString() => Node.Name;

    private IEnumerator<Wait> Groaning()
    {
        yield return Wait.Seconds(World.Random.Range(0.2f, 1));
        while (!IsDead)
        {
            soundService.Play(SoundType.ZombieIdle, Position);
            yield return Wait.Seconds(World.Random.Range(1, 5));
        }
    }

    /// <summary>Lives on the zombie, so a body that has sunk first makes no sound.</summary>
    private IEnumerator<Wait> DeathSound()
    {
        yield return Wait.Seconds(DeathSoundDelay);
        soundService.Play(SoundType.ZombieDeath, Position);
    }
}
