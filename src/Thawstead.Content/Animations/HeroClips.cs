/*
 * Makes the standing and walking clips of people, most of them as functions from a phase, 0 to 1
 * over the clip, to a pose. Breathing underlies the idles, and Striding the walks, through
 * Marching and Jogging, which add one arm each. HoldingTorch and Aiming are laid over the result,
 * and also serve the fight and work clips. Swings in a looping clip run a whole number of times,
 * so that its end meets its start.
 */
using Thawstead.Engine.Animation;
using static Thawstead.Content.Animations.Postures;
using static Thawstead.Content.Models.Figures.HumanBones;

namespace Thawstead.Content.Animations;

/// <summary>How people stand and get about.</summary>
public static class HeroClips
{
    /// <summary>
    /// Breathing swings twice a run, so this gives a breath every 1.5 seconds in every idle built
    /// on it.
    /// </summary>
    private const float IdleSeconds = 3;
    private const float TrudgeSeconds = 0.66f;

    public static Clip Idle { get; } = new("Idle", IdleSeconds, Breathing) { Loops = true };

    public static Clip LookAround { get; } =
        new(
            "LookAround",
            IdleSeconds,
            phase =>
            {
                // Overdriving the sine and clamping it holds the gaze at each side: it stays at
                // full turn from about phase 0.11 to 0.39, some 0.86 seconds.
                var glance = Math.Clamp(1.6f * Swing(phase), -1, 1);
                // The trunk follows the head 0.12 seconds late, 0.04 of a 3 second swing.
                return Breathing(phase).Look(0, 34 * glance, -3 * glance).Torso(0, 10 * Swing(phase, lag: 0.04f));
            }
        )
        {
            Loops = true,
        };

    /// <summary>
    /// Six taps a run make two a second. The thigh's raise stays between 2 and 22 degrees, and the
    /// head nods on the same beat.
    /// </summary>
    public static Clip TapFoot { get; } =
        new(
            "TapFoot",
            IdleSeconds,
            phase =>
                Breathing(phase)
                    .Arms(-18, 34, 20)
                    .Turn(RightForearm, 0, 0, -85)
                    .Turn(LeftForearm, 0, 0, 85)
                    .RightLeg(12 + 10 * Swing(phase, 6), 6)
                    .Look(2 * Swing(phase, 6), 0, 7)
        )
        {
            Loops = true,
        };

    /// <summary>
    /// TorchWalk and FlamethrowerWalk have the same length, so a stride takes as long with a weapon
    /// as without.
    /// </summary>
    public static Clip Walk { get; } = new("Walk", 0.56f, Jogging) { Loops = true };

    /// <summary>Knees high and head down, through the snow.</summary>
    public static Clip WinterWalk { get; } =
        new(
            "WinterWalk",
            TrudgeSeconds,
            phase =>
                Striding(phase, 38, 85)
                    .Torso(9, 0, 5 * Swing(phase))
                    .Look(-4)
                    .Right(12 - 30 * Swing(phase), 16, 45)
                    .Left(12 + 30 * Swing(phase), 16, 45)
        )
        {
            // Events are timed in seconds, so the phases are multiplied by the length. At 0.25 the
            // right leg is furthest forward, at 0.75 the left.
            Loops = true,
            Events = [new(0.25f * TrudgeSeconds, "SnowStep"), new(0.75f * TrudgeSeconds, "SnowStep")],
        };

    /// <summary>Arms wrapped round the body; it also serves over a walk.</summary>
    public static Clip Tremble { get; } =
        new(
            "Tremble",
            0.8f,
            phase =>
                Stance
                    .Torso(12, 3 * Swing(phase, 6), 2 * Swing(phase, 6, 0.25f))
                    .Look(0, -4 * Swing(phase, 6))
                    .Shift(Head, 0, -0.08f, 0)
                    .Right(42, -8, 75, 55)
                    .Left(30, -8, 70, 55)
                    .Squint(0.6f)
                    .Crouch(14)
        )
        {
            Loops = true,
        };

    /// <summary>Caught by the storm mid-stride, one arm up against the wind and the other reaching out.</summary>
    public static Clip Frozen { get; } =
        new(
            "Frozen",
            1,
            _ =>
                Stance
                    .Torso(14, -12, -4)
                    .Look(8, 18, 6)
                    .Right(95, 10, 80, 40)
                    .Left(40, 35, 10)
                    .RightLeg(24, 30)
                    .LeftLeg(-14, 8)
                    .Squint(0.8f)
        );

    /// <summary>
    /// The forearm trails the upper arm by 0.12 of a swing, which is 0.06 seconds here, so the wave
    /// runs outwards along the arm.
    /// </summary>
    public static Clip Wave { get; } =
        new(
            "Wave",
            1,
            phase =>
                Stance
                    .Torso(-5, 0, 9 + 3 * Swing(phase, 2))
                    .Look(-10, 0, 10)
                    .Right(14, 100 + 10 * Swing(phase, 2))
                    .Turn(RightForearm, 0, 0, 28 + 26 * Swing(phase, 2, 0.12f))
                    .Lift(0.03f * Swing(phase, 2))
        )
        {
            Loops = true,
        };

    public static Clip TorchIdle { get; } =
        new("TorchIdle", IdleSeconds, phase => HoldingTorch(Breathing(phase))) { Loops = true };

    /// <summary>
    /// Uses Marching rather than Jogging, since a swing of the right arm would be added to the
    /// torch's hold.
    /// </summary>
    public static Clip TorchWalk { get; } =
        new("TorchWalk", 0.56f, phase => HoldingTorch(Marching(phase))) { Loops = true };

    public static Clip FlamethrowerIdle { get; } =
        new("FlamethrowerIdle", IdleSeconds, phase => Aiming(Breathing(phase))) { Loops = true };

    /// <summary>
    /// Uses Striding bare, because Aiming needs both arms.
    /// </summary>
    public static Clip FlamethrowerWalk { get; } =
        new("FlamethrowerWalk", 0.56f, phase => Aiming(Striding(phase, 42, 70))) { Loops = true };

    /// <summary>
    /// Adds to the pose given, so the grip ends at 114 degrees over Stance, which already has 80.
    /// </summary>
    internal static Pose HoldingTorch(Pose pose) => pose.Right(52, 14, 20, -26).Wrist(34);

    /// <summary>The barrel level at the hip, and the left hand reaching over to it.</summary>
    internal static Pose Aiming(Pose pose) => pose.Right(20, -8, 46).Wrist(88).Left(55, -10, 20, 48);

    /// <summary>
    /// The head and arms lag the trunk, so the breath seems to travel. The eyes are shut within
    /// 0.01 of phase 0.5 and open again by 0.04 from it.
    /// </summary>
    private static Pose Breathing(float phase) =>
        Stance
            .Squash(0.014f * Swing(phase, 2))
            .Torso(1.5f * Swing(phase, 2), 0, 1.5f * Swing(phase))
            .Look(2 * Swing(phase, 2, 0.15f), 0, -2 * Swing(phase, lag: 0.1f))
            .Arms(0, 2.5f * Swing(phase, 2, 0.6f), 3 * Swing(phase, 2, 0.2f))
            .Blink(phase, 0.5f);

    /// <summary>
    /// The left arm goes forward with the right leg. The right arm is left to the caller.
    /// </summary>
    private static Pose Marching(float phase) => Striding(phase, 50, 80).Left(46 * Swing(phase), 4, 45);

    private static Pose Jogging(float phase) => Marching(phase).Right(-46 * Swing(phase), 4, 45);

    /// <summary>Legs and trunk of a gait; each knee folds while its leg swings forward.</summary>
    private static Pose Striding(float phase, float stride, float knee)
    {
        // Passing runs 0.3 of a cycle ahead of step, so it is positive from phase 0.7 to 0.2,
        // about while the right leg comes forward. With a knee of 80, phase 0 bends the right knee
        // to 86 degrees and leaves the left at 10; Max stops either from bending less than that.
        var (step, passing) = (Swing(phase), Swing(phase, lag: -0.3f));
        return Stance
            .RightLeg(8 + stride * step, 10 + knee * MathF.Max(0, passing))
            .LeftLeg(8 - stride * step, 10 + knee * MathF.Max(0, -passing))
            .Lift(0.03f + 0.08f * Swing(phase, 2, 0.2f))
            .Turn(Hips, 0, -7 * step, 0)
            .Torso(8, 16 * step)
            .Look(-5 + 3 * Swing(phase, 2, 0.4f), -8 * step);
    }
}
