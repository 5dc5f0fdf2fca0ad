/*
 * Builds the clips of the runner kind of dead, as offsets in degrees added to one hunched,
 * crouching stance. The two idles work their pose out from the phase, the gaits hand Gait a speed,
 * the kind's size and an arm swing, and the blows, the death and the shriek hand their helpers set
 * poses. The clips are made once, in the order written, when the class initialises, so Size and
 * Stance must stay above them.
 */
using Thawstead.Content.Models.Dead;
using Thawstead.Engine.Animation;
using static Thawstead.Content.Animations.Blows;
using static Thawstead.Content.Animations.Dead.DeadMotion;
using static Thawstead.Content.Animations.Postures;
using static Thawstead.Content.Models.Figures.HumanBones;

namespace Thawstead.Content.Animations.Dead;

/// <summary>How the lean dead move: low and quick, the arms swept back.</summary>
public static class RunnerClips
{
    /// <inheritdoc cref="ShamblerClips.WalkSpeed"/>
    public const float WalkSpeed = 1.5f;

    /// <inheritdoc cref="ShamblerClips.WalkSpeed"/>
    public const float RunSpeed = 4.6f;

    private const float IdleSeconds = 1.8f;

    private static readonly float Size = DeadBodies.SizeOf(DeadKind.Runner);

    /// <summary>
    /// Hides the Stance of Postures within this class. The negative raise sweeps both arms 22
    /// degrees back, and the clips add to that: Run's further -26 makes it 48.
    /// </summary>
    private static readonly Pose Stance = Hunched(50).Crouch(16).Arms(-22, 18, 44).Look(-14, 0, -6);

    public static Clip Idle { get; } =
        new("RunnerIdle", IdleSeconds, phase => Breathing(Stance, phase, 8)) { Loops = true };

    public static Clip Twitch { get; } =
        new("RunnerTwitch", IdleSeconds, phase => Twitching(Stance, phase, 0.3f, 1)) { Loops = true };

    public static Clip Walk { get; } =
        Gait(
            "RunnerWalk",
            WalkSpeed,
            Size,
            Stance,
            (28, 60, 0.15f, 0.05f),
            (pose, phase) => pose.Right(-14 * Swing(phase)).Left(14 * Swing(phase))
        );

    /// <summary>
    /// The lag of 0.1 brings the arms to their extremes at phases 0.35 and 0.85, where Walk's come
    /// at 0.25 and 0.75.
    /// </summary>
    public static Clip Run { get; } =
        Gait(
            "RunnerRun",
            RunSpeed,
            Size,
            Stance.Torso(12).Look(-10).Arms(-26, 6, 10),
            (44, 95, 0, 0.14f),
            (pose, phase) => pose.Right(-8 * Swing(phase, lag: 0.1f)).Left(8 * Swing(phase, lag: 0.1f))
        );

    /// <summary>
    /// The trunk turns from 30 degrees right to 30 left, so the body carries the arm through 60.
    /// </summary>
    public static Clip Slash { get; } =
        Blow(
            "RunnerSlash",
            0.75f,
            "PokeHit",
            Stance,
            Stance.Torso(-8, 30).Look(0, -20).Right(120, 40, 30).Left(40, 20, 30),
            Stance.Crouch(12).Torso(26, -30).Look(-16, 24).Right(36, -30, -10, 40)
        );

    /// <summary>
    /// Both later poses start from Stance, not from each other, so the crouch of 36 does not weigh
    /// on the leap.
    /// </summary>
    public static Clip Pounce { get; } =
        Blow(
            "RunnerPounce",
            1.1f,
            "DoubleHit",
            Stance,
            Stance.Crouch(36).Torso(20).Arms(-40, 20, 40),
            Stance.Torso(16).Look(-20).Arms(100, 30, 10).Lift(0.35f).RightLeg(-20, 40).LeftLeg(30, 60)
        );

    /// <summary>Spun round by the blow, and down on its knees.</summary>
    public static Clip Die { get; } =
        Dying(
            "RunnerDie",
            Stance,
            Stance.Torso(-20, 50).Look(10, -30).Arms(70, 60, 10).Turn(Hips, 0, 40, 0),
            Stance.Turn(Hips, 0, 90, 0).Crouch(40).Torso(20, 20).Arms(20, 30, 40),
            Stance.Turn(Hips, 0, 120, 20).Kneeling().Torso(40, 0, 20).Look(-10, 0, 24).Arms(30, 30, 40),
            2.1f
        );

    public static Clip Shriek { get; } =
        Scaring(
            "RunnerShriek",
            Stance,
            Stance.Crouch(26).Torso(20).Arms(-40, 30, 50),
            Stance.Torso(-30).Look(-26, 0, 8).Arms(-50, 60, 20).Lift(0.04f),
            1.5f
        );

    public static Clip Shake { get; } = Shaking("RunnerShake", Stance, 2, 6, 0.8f);
}
