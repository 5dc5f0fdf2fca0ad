using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;

namespace Thawstead.Game.Characters.Golem;

/// <summary>
/// The golem as a fighter on the heroes' side. Beaten down to no hit points it falls out of the fight until its next
/// recharge, which brings it back whole.
/// </summary>
public sealed class Golem : Component, IFighter, IInteractor
{
    private ClipPlayer clipPlayer = null!;

    public event Action<IDamageable>? Die;

    public event Action<IBattleOrder?>? OrderChanged;

    /// <summary>Never raised: the golem stays for good.</summary>
    public event Action<IInteractor>? Removed
    {
        add { }
        remove { }
    }

    public required float MoveSpeed { get; init; }

    /// <summary>The first two are played when it is put together.</summary>
    public required IReadOnlyList<ClipTransition> Greetings { get; init; }

    /// <summary>Game time at which it must recharge; 0 until its machine first starts.</summary>
    public float NextRechargeTime { get; set; }

    public bool IsDead { get; private set; }

    public float Hp { get; set; } = 100;

    public float MaxHp => 100;

    public float HpBarOffset => 5;

    public float Damage => 20;

    public float SeekingRange => 10;

    public FighterTeam Team => FighterTeam.Heroes;

    public float AttackRadius => 3;

    public INavMeshAgent MovingAgent { get; set; } = null!;

    public bool IsNeutral { get; set; }

    /// <summary>Always false, so a raid offers it to its battle on every tick, which a battle it is in ignores.</summary>
    public bool IsInBattle => false;

    public IBattleOrder? Order { get; private set; }

    public Vector3 Position => Node.Position;

    public void Construct(INavMeshAgent navMeshAgent, ClipPlayer clipPlayer) =>
        (MovingAgent, this.clipPlayer) = (navMeshAgent, clipPlayer);

    /// <summary>It fights with its fists alone.</summary>
    public void SetWeapon(WeaponType weaponType) { }

    public void SetOrder(IBattleOrder? order)
    {
        Order = order;
        OrderChanged?.Invoke(order);
    }

    public void Impact(float damage, Vector3 fromPosition, Vector3 hitPosition, out bool isKill, WeaponType weaponType)
    {
        if (IsDead)
        {
            isKill = true;
            return;
        }
        Hp -= damage;
        if (Hp > 0)
        {
            isKill = false;
            return;
        }
        (Hp, isKill, IsDead) = (0, true, true);
        // Down, not gone: the furnace wants feeding at once.
        NextRechargeTime = (float)Clock.Time;
        Die?.Invoke(this);
    }

    /// <summary>Whole again, after a recharge.</summary>
    public void Restore() => (Hp, IsDead) = (MaxHp, false);

    public async Task PlayGreetings()
    {
        // The walk and idle would take the player back at once; they wait until the greeting is over.
        var animators = Node.FindAll<AnimatorBase>().FindAll(animator => animator.Enabled);
        animators.ForEach(animator => animator.Enabled = false);
        foreach (var greeting in Greetings.Take(2))
        {
            var state = clipPlayer.Play(greeting);
            await Frames.WaitWhile(() => state.IsPlaying);
        }
        animators.ForEach(animator => animator.Enabled = true);
    }

    public override string ToString() => Node.Name;

    protected override void OnFirstFrame() => MovingAgent.Speed = MoveSpeed;
}
