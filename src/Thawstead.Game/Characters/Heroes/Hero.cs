using Thawstead.Engine.Animation;
using Thawstead.Engine.Particles;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes.States;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.StateMachine;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Harvesting;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Characters.Heroes;

/// <summary>A survivor: worker and fighter in one. What a hero does is up to the <see cref="HeroBrain"/>.</summary>
public sealed partial class Hero : Component, ICrewMember, IInteractor, IClipListener, ILateUpdatable
{
    private HeroBrain heroBrain = null!;
    private ISoundService soundService = null!;
    private IEstateFactory estateFactory = null!;
    private float moveSpeed;

    public event Action<IInteractor>? Removed;

    /// <summary>Raised when the hero starts and stops hammering.</summary>
    public event Action<bool>? OnChangeConstructionState;

    public required ParticleEffect ItemUpgradeFX { get; init; }

    /// <summary>Who the hero is: a story scene tells its newcomer by it.</summary>
    public HeroSkinSettings? Skin { get; internal set; }

    /// <summary>The share of hit points below which the cold makes the hero tremble.</summary>
    public float MaxTremblingHp { get; set; } = 0.5f;

    public float TremblingSpeedMultiplier { get; set; } = 1;

    public Harvester Harvester { get; private set; } = null!;

    public Backpack Backpack { get; private set; } = null!;

    public INavMeshAgent MovingAgent { get; private set; } = null!;

    public float WorkSpeed { get; set; }

    public float BuildSpeed { get; set; }

    /// <summary>Asks the hero to leave for good, once what is carried has been delivered.</summary>
    public bool DestroyMarked { get; set; }

    public bool Destroyed { get; private set; }

    public Vector3 Position => Node.Position;

    public State? CurrentState => heroBrain.CurrentState;

    public bool IsConstructionRightNow => CurrentState is Constructing;

    /// <summary>Never while hidden: an order given then would be kept from those who can carry it out.</summary>
    public bool IsAvailableForWork =>
        Node.Active && CurrentState is HeroIdle or Constructing or Gathering or DeliverItems;

    public bool IsTrembling => LastDamageType == WeaponType.Snow && MaxTremblingHp > Hp / MaxHp;

    public void Construct(
        Harvester harvester,
        INavMeshAgent agent,
        Backpack backpack,
        ISoundService sounds,
        IEstateFactory estates,
        IBattleRoster battles,
        HeroBrain brain
    )
    {
        (Harvester, MovingAgent, Backpack) = (harvester, agent, backpack);
        (soundService, estateFactory, battlePositioner, heroBrain) = (sounds, estates, battles, brain);
        estateFactory.Built += OnBuilt;
    }

    public void SetMoveSpeed(float speed) => MovingAgent.Speed = moveSpeed = speed;

    public void ForcedMoveTo(Vector3 position, Action<MoveResult>? callback)
    {
        MovingAgent.Stop();
        MovingAgent.SetDestination(position, position, callback);
    }

    /// <summary>Holds the brain, for a cutscene; switched on again, it starts from idle.</summary>
    public void SwitchBehaviour(bool on) => heroBrain.Enabled = on;

    public void ChangeCostructionbState(bool on) => OnChangeConstructionState?.Invoke(on);

    public void LateUpdate() => MovingAgent.Speed = IsTrembling ? TremblingSpeedMultiplier * moveSpeed : moveSpeed;

    public void OnClipEvent(string name)
    {
        SoundType? sound = name switch
        {
            "HitWood" => SoundType.WoodHit,
            "HitStone" => SoundType.StoneHit,
            "HitIron" => SoundType.IronHit,
            "DoubleHit" => SoundType.DoubleHit,
            "BackfeastHit" => SoundType.BackfeastHit,
            "PokeHit" => SoundType.PokeHit,
            "SimpleTorchHit" => SoundType.SimpleTorchHit,
            "SnowStep" => SoundType.SnowStep,
            _ => null,
        };
        if (sound is not null)
            soundService.Play(sound.Value, Position);
    }

    public override string ToString() => Node.Name;

    protected override void OnDestroy()
    {
        estateFactory.Built -= OnBuilt;
        Destroyed = true;
        Removed?.Invoke(this);
    }

    private void OnBuilt(Estate estate)
    {
        if (estate.Group is "AXE" or "PICKAXE" or "CROWBAR")
            ItemUpgradeFX.Play();
    }
}
