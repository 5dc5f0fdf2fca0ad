/*
 * Poses and times the clips of the Brute, which DeadAnimators and DeadClips cast in their roles.
 * DeadMotion shapes the idles, gaits, scare, fall and shoves, and Blows times the two attacks;
 * only poses and measures are given here. Static initialisers run from top to bottom, so Size and
 * Stance must stay above the clips that read them.
 */
using Thawstead.Content.Models.Dead;
using Thawstead.Engine.Animation;
using static Thawstead.Content.Animations.Blows;
using static Thawstead.Content.Animations.Dead.DeadMotion;
using static Thawstead.Content.Animations.Postures;
using static Thawstead.Content.Models.Figures.HumanBones;

namespace Thawstead.Content.Animations.Dead;

/// <summary>How the big dead move: slow and heavy, rolling from foot to foot with the fists swinging low.</summary>
public static class BruteClips
{
    /// <inheritdoc cref="ShamblerClips.WalkSpeed"/>
    public const float WalkSpeed = 1;

    /// <inheritdoc cref="ShamblerClips.WalkSpeed"/>
    public const float RunSpeed = 2.6f;

    /// <summary>
    /// Snort's jerk is centred on half of this and fades out within 0.08 of the clip on either
    /// side, so it runs from about 1.5 to 2.1 seconds.
    /// </summary>
    private const float IdleSeconds = 3.6f;

    /// <summary>
    /// Lengthens the gait cycles in proportion, since a larger body covers more ground with the
    /// same stride.
    /// </summary>
    private static readonly float Size = DeadBodies.SizeOf(DeadKind.Brute);

    private static readonly Pose Stance = Hunched(38).Arms(8, 22, 22).Straddling(7);

    public static Clip Idle { get; } =
        new("BruteIdle", IdleSeconds, phase => Breathing(Stance, phase, 3).Squash(0.02f * Swing(phase, 2)))
        {
            Loops = true,
        };

    /// <summary>A snort and a toss of the head.</summary>
    public static Clip Snort { get; } =
        new("BruteSnort", IdleSeconds, phase => Twitching(Stance, phase, 0.5f, 1.4f)) { Loops = true };

    /// <summary>
    /// With no limp both legs swing the full 20 degrees, and each arm swings against its leg. The
    /// cycle comes to about 1.18 seconds times Size.
    /// </summary>
    public static Clip Walk { get; } =
        Gait(
            "BruteWalk",
            WalkSpeed,
            Size,
            Stance,
            (20, 40, 0, 0.07f),
            (pose, phase) => pose.Torso(0, 0, 7 * Swing(phase)).Right(-16 * Swing(phase)).Left(16 * Swing(phase))
        );

    /// <summary>
    /// The wider stride takes up part of the speed: 2.6 times as fast as Walk, yet the cycle is
    /// only about 1.8 times shorter, 0.66 seconds times Size.
    /// </summary>
    public static Clip Charge { get; } =
        Gait(
            "BruteCharge",
            RunSpeed,
            Size,
            Stance.Torso(12).Look(-10),
            (30, 62, 0, 0.12f),
            (pose, phase) =>
                pose.Torso(0, 0, 5 * Swing(phase)).Right(-30 * Swing(phase), 0, 10).Left(30 * Swing(phase), 0, 10)
        );

    /// <summary>Both fists together, from high over the head.</summary>
    public static Clip Smash { get; } =
        Blow(
            "BruteSmash",
            1.3f,
            "DoubleHit",
            Stance,
            Stance.Torso(-20).Look(-10).Arms(160, 14, 50, 20).Lift(0.08f),
            Stance.Braced().Crouch(26).Torso(42).Look(-30).Arms(64, -6, 0, 24)
        );

    /// <summary>
    /// The trunk winds up to -46 degrees, overshoots to about -50, then whips round to 40 as the
    /// hit falls, at 0.56 of the clip or 0.62 seconds.
    /// </summary>
    public static Clip Swat { get; } =
        Blow(
            "BruteSwat",
            1.1f,
            "BackfeastHit",
            Stance,
            Stance.Torso(-6, -46).Look(0, 36).Right(40, -30, 10, 60),
            Stance.Crouch(14).Torso(18, 40).Look(-10, -30).Right(70, 10, -10, -40)
        );

    /// <summary>Reels back and sits down heavily.</summary>
    public static Clip Die { get; } =
        Dying(
            "BruteDie",
            Stance,
            Stance.Torso(-30, -20).Look(16, -10).Arms(40, 50, 10).Lift(0.06f),
            Stance.Crouch(30).Torso(-10, 14).Arms(10, 40, 20),
            Stance
                .Turn(Hips, -30, 10, 0)
                .RightLeg(90, 20)
                .LeftLeg(76, 40)
                .Lift(-0.62f)
                .Torso(-10)
                .Look(26)
                .Arms(-20, 40, 20),
            2.4f
        );

    /// <summary>Beats its chest and bellows.</summary>
    public static Clip Roar { get; } =
        Scaring(
            "BruteRoar",
            Stance,
            Stance.Crouch(20).Torso(20).Arms(30, 10, 90, 40),
            Stance.Torso(-28).Look(-20).Arms(120, 70, 40).Lift(0.1f),
            2
        );

    /// <summary>
    /// Of the five shoves the middle three hit, at 0.65, 1.17 and 1.69 seconds.
    /// </summary>
    public static Clip Shake { get; } = Shaking("BruteShake", Stance, 2.6f, 5, 1.4f);
}
