/*
 * Builds the clips of the shambler kind of dead from one lopsided stance, its right arm raised and
 * its left hanging. Every pose is that stance with more degrees added, never the pose before it,
 * so a change to the stance moves all the clips. The idles work out their pose from the phase,
 * while the other clips pass set poses or an arm swing to shared helpers. Initialisers run in the
 * order written, so Size and Stance must come before the clips that use them.
 */
using Thawstead.Content.Models.Dead;
using Thawstead.Engine.Animation;
using static Thawstead.Content.Animations.Blows;
using static Thawstead.Content.Animations.Dead.DeadMotion;
using static Thawstead.Content.Animations.Postures;

namespace Thawstead.Content.Animations.Dead;

/// <summary>How the common dead move: one arm reaching, one hanging, and a limp on the left.</summary>
public static class ShamblerClips
{
    /// <summary>The ground speed, in units a second, at which the walk's feet do not slide.</summary>
    public const float WalkSpeed = 1.2f;

    /// <inheritdoc cref="WalkSpeed"/>
    public const float RunSpeed = 3.2f;

    private const float IdleSeconds = 3.2f;

    private static readonly float Size = DeadBodies.SizeOf(DeadKind.Shambler);

    /// <summary>
    /// Hides the Stance of Postures within this class. The right arm is raised 46 degrees more than
    /// the left, 42 against -4, which any clip that wants the arms level must make up.
    /// </summary>
    private static readonly Pose Stance = Hunched(40).Right(42, 8, 34).Left(-4, 10, 12).Look(-6, 0, 8);

    public static Clip Idle { get; } =
        new("ShamblerIdle", IdleSeconds, phase => Breathing(Stance, phase, 6)) { Loops = true };

    public static Clip Twitch { get; } =
        new("ShamblerTwitch", IdleSeconds, phase => Twitching(Stance, phase, 0.6f, 1)) { Loops = true };

    /// <summary>
    /// The left elbow swings twice a stride, between 6 and 18 degrees with the stance's 12, while
    /// the reaching arm only bobs by 8.
    /// </summary>
    public static Clip Walk { get; } =
        Gait(
            "ShamblerWalk",
            WalkSpeed,
            Size,
            Stance,
            (24, 50, 0.5f, 0.05f),
            (pose, phase) => pose.Right(8 * Swing(phase, lag: 0.25f)).Left(-14 * Swing(phase), 0, 6 * Swing(phase, 2))
        );

    /// <summary>Both arms out for whoever it is after.</summary>
    public static Clip Run { get; } =
        Gait(
            "ShamblerRun",
            RunSpeed,
            Size,
            Stance.Torso(12).Look(-10).Left(46, -4, -6),
            (34, 70, 0.3f, 0.09f),
            (pose, phase) => pose.Right(10 * Swing(phase, lag: 0.25f)).Left(10 * Swing(phase, lag: 0.75f))
        );

    /// <summary>
    /// With the stance's own 42, the right arm is raised 167 degrees and then falls to 86, as the
    /// trunk turns through 62.
    /// </summary>
    public static Clip Claw { get; } =
        Blow(
            "ShamblerClaw",
            1,
            "BackfeastHit",
            Stance,
            Stance.Torso(-12, 34).Look(6, -20).Right(125, 36, 40),
            Stance.Crouch(14).Torso(30, -28).Look(-18, 20).Right(44, -24, -6, 36)
        );

    /// <summary>
    /// The extra 44 on the left makes up for the hanging arm: the raises come to 98 right and 96
    /// left, then 82 and 80.
    /// </summary>
    public static Clip Grab { get; } =
        Blow(
            "ShamblerGrab",
            1.1f,
            "PokeHit",
            Stance,
            Stance.Torso(-16).Look(10).Arms(56, 28, 60).Left(44),
            Stance.Braced().Crouch(16).Torso(32).Look(-22).Arms(40, -6, 0, 14).Left(44)
        );

    public static Clip Die { get; } =
        Dying(
            "ShamblerDie",
            Stance,
            Stance.Torso(-26, 18).Look(14, 20).Arms(40, 40, 20).Lift(0.04f),
            Stance.Crouch(40).Torso(22, -10).Look(-6).Arms(10, 20, 30),
            Stance.Kneeling().Torso(50, 0, 12).Look(-26, 0, 20).Arms(30, 18, 40),
            2.2f
        );

    public static Clip Roar { get; } =
        Scaring(
            "ShamblerRoar",
            Stance,
            Stance.Crouch(16).Torso(12).Arms(10, 0, 70),
            Stance.Torso(-26).Look(-16).Arms(80, 50, 24).Lift(0.06f),
            1.8f
        );

    /// <summary>
    /// Leans back and then forward, the reverse of Roar.
    /// </summary>
    public static Clip Lunge { get; } =
        Scaring(
            "ShamblerLunge",
            Stance,
            Stance.Torso(-12).Look(8).Arms(20, 10, 60),
            Stance.Braced().Crouch(10).Torso(30).Look(-22).Arms(70, 20, 4),
            1.5f
        );

    public static Clip Shake { get; } = Shaking("ShamblerShake", Stance, 2.4f, 5, 1);
}
