/*
 * Picks a hero's walking or standing clip anew every frame, from the agent's movement, the weapon
 * in hand, the clothes and the trembling. Warmth reaches it through the InsideHeat event, which
 * sets both the clothes and IsSummer. Standing goes through the idle rotation and counts up to a
 * wave at the camera, and walking resets that count. Construct must run before the first Update.
 */
using Thawstead.Engine.Animation;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.Sensing;

namespace Thawstead.Game.Characters.Animators;

/// <summary>Shows a hero walking and standing, dressed for the warmth or the cold.</summary>
public sealed class HeroWalkingAnimator : GradedAnimator, IUpdatable
{
    private const float WavingSeconds = 2;
    private const float TurningSeconds = 0.2f;

    private readonly IdleRotation rotation = new();
    private Hero hero = null!;
    private ClothChanger clothChanger = null!;
    private INavMeshAgent navMeshAgent = null!;
    /// <summary>
    /// Grows only while the hero stands without a weapon clip; walking, an armed idle and the wave
    /// itself set it back to 0.
    /// </summary>
    private float idleTime;

    public required IReadOnlyList<ClipTransition> Idle { get; init; }

    public required ClipTransition Walking { get; init; }

    public required ClipTransition WinterWalking { get; init; }

    public required ClipTransition Trembling { get; init; }

    public required ClipTransition WavingHand { get; init; }

    public required BoneMask UpperBodyMask { get; init; }

    public WeaponToClipDictionary IdleWithWeapon { get; init; } = [];

    public WeaponToClipDictionary WalkingWithWeapon { get; init; } = [];

    public ParticleEffect? ClothesPoof { get; init; }

    /// <summary>The seconds of standing after which the hero waves at the player.</summary>
    public float IdleWaveHandTime { get; init; } = 30;

    public bool IsSummer { get; private set; }

    private ClipLayer LowerLayer => ClipPlayer.Layer(1);

    public void Construct(Hero hero, ClothChanger clothChanger, INavMeshAgent navMeshAgent, InsideHeat insideHeat)
    {
        (this.hero, this.clothChanger, this.navMeshAgent) = (hero, clothChanger, navMeshAgent);
        insideHeat.Changed += Dress;
        clothChanger.PoofAnimation = ClothesPoof;
    }

    public void Update()
    {
        // Layer 1 is silenced first each frame, so trembling fades from view as soon as its branch
        // no longer raises the weight.
        LowerLayer.Weight = 0;
        if (navMeshAgent.IsMoving)
            Walk();
        else
            Stand();
    }

    protected override void OnFirstFrame()
    {
        LowerLayer.Mask = UpperBodyMask;
        // A hero who starts out in the cold hears of no change, and would stay in shirtsleeves.
        if (!IsSummer)
            clothChanger.SetWinter();
    }

    private void Dress(bool isInsideHeat)
    {
        if (isInsideHeat)
            clothChanger.SetSummer();
        else
            clothChanger.SetWinter();
        IsSummer = isInsideHeat;
    }

    private void Walk()
    {
        // A clip for the weapon outranks the clothes and the trembling, so an armed hero looks the
        // same in warmth and cold.
        if (WalkingWithWeapon.TryGetValue(hero.CurrentWeapon, out var armed))
        {
            PlaySimple(armed, GetMoveSpeedMultiplier());
        }
        else if (IsSummer)
        {
            PlaySimple(Walking, GetMoveSpeedMultiplier());
        }
        else if (hero.IsTrembling)
        {
            // Two clips run at once here: the trembling on the masked layer, over the plain walk
            // beneath it.
            PlaySimple(Trembling, LowerLayer);
            PlaySimple(Walking);
            LowerLayer.Weight = 1;
        }
        else
        {
            PlaySimple(WinterWalking);
        }
        idleTime = 0;
        // Drops the turns that a wave has started or scheduled, which would otherwise twist the
        // hero while it walks.
        Node.KillTweens();
    }

    private void Stand()
    {
        if (IdleWithWeapon.TryGetValue(hero.CurrentWeapon, out var armed))
        {
            PlaySimple(armed);
            idleTime = 0;
        }
        else if (idleTime > IdleWaveHandTime)
        {
            Wave();
        }
        else
        {
            PlaySimple(rotation.Current(Idle, World));
            idleTime += Clock.Delta;
        }
    }

    private void Wave()
    {
        Log.Info("Waving");
        PlaySimple(WavingHand);
        // By the next frame idleTime is small again and Stand asks the rotation for a clip, so the
        // wave has to be held there or an ordinary idle would replace it at once.
        rotation.Hold(WavingHand, Clock.Time + WavingSeconds);
        idleTime = 0;

        // Without a camera the hero still waves, but keeps its facing.
        if (World.Graphics.MainCamera is not { } camera)
            return;
        // Height is dropped so that the hero turns on the spot and does not tilt up at the camera.
        var towardsPlayer = Rotations.LookAlong((camera.Node.Position - Node.Position) with { Y = 0 });
        Node.TurnTo(towardsPlayer, TurningSeconds);
        // Node.Rotation is read now, not when the delay ends, so this brings the hero back to the
        // way it faced before the wave.
        Node.TurnTo(Node.Rotation, TurningSeconds).Delayed(WavingSeconds);
    }
}
