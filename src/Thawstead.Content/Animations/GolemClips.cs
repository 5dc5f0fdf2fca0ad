using Thawstead.Engine.Animation;
using static Thawstead.Content.Animations.Postures;
using static Thawstead.Content.Models.Golem.GolemBones;

namespace Thawstead.Content.Animations;

/// <summary>How the golem moves: heavy, with a sway at every step, and blows that are wound up well before they land.</summary>
public static class GolemClips
{
    /// <summary>The ground speed, in units a second, at which its feet do not slide.</summary>
    public const float WalkSpeed = 2.6f;

    private static readonly Pose Stance = Pose.Rest.Turn(LeftArm, -6, 0, -6).Turn(RightArm, -6, 0, 6).Turn(Head, 6);

    public static Clip Idle { get; } =
        new(
            "GolemIdle",
            3.6f,
            phase =>
                Stance
                    .Swell(Chest, 0.02f * Swing(phase, 2), 0.025f * Swing(phase, 2), 0)
                    .Turn(Head, 4 * Swing(phase, 1, 0.2f), 14 * MathF.Sin(phase * MathF.Tau), 0)
                    .Turn(LeftArm, 3 * Swing(phase, 2), 0, 0)
                    .Turn(RightArm, 3 * Swing(phase, 2, 0.3f), 0, 0)
        )
        {
            Loops = true,
        };

    public static Clip Walk { get; } =
        new(
            "GolemWalk",
            1.1f,
            phase =>
            {
                var step = Swing(phase);
                return Stance
                    .Turn(LeftLeg, -26 * step)
                    .Turn(RightLeg, 26 * step)
                    .Turn(LeftArm, 20 * step, 0, 0)
                    .Turn(RightArm, -20 * step, 0, 0)
                    .Turn(Chest, 5, 6 * step, 4 * step)
                    .Shift(Hips, 0, -0.1f * MathF.Abs(Swing(phase, 2, 0.25f)), 0)
                    .Turn(Head, -3, -4 * step, 0);
            }
        )
        {
            Loops = true,
        };

    /// <summary>Both fists raised high, held, and brought down together.</summary>
    public static Clip Smash { get; } =
        Strike(
            "GolemSmash",
            1.5f,
            Stance.Turn(LeftArm, -160, 0, 20).Turn(RightArm, -160, 0, -20).Turn(Chest, -14),
            Stance.Turn(LeftArm, -40, 0, 14).Turn(RightArm, -40, 0, -14).Turn(Chest, 26).Shift(Hips, 0, -0.25f, 0)
        );

    /// <summary>A sweep of the right fist from the far side.</summary>
    public static Clip Swipe { get; } =
        Strike(
            "GolemSwipe",
            1.3f,
            Stance.Turn(RightArm, -70, 50, -40).Turn(Chest, -6, 40, 0),
            Stance.Turn(RightArm, -80, -40, -30).Turn(Chest, 10, -45, 0)
        );

    /// <summary>It sags, its furnace out.</summary>
    public static Clip Slump { get; } =
        new(
            "GolemSlump",
            (0.6f, Stance.Turn(Chest, 30).Turn(Head, 25).Shift(Hips, 0, -0.3f, 0)),
            (1.4f, Stance.Turn(Chest, 40).Turn(Head, 35).Turn(LeftArm, 10).Turn(RightArm, 10).Shift(Hips, 0, -0.45f, 0))
        );

    /// <summary>Its first moment alive: it straightens, looks at its hands, and stamps.</summary>
    public static Clip Wake { get; } =
        new(
            "GolemWake",
            (0.01f, Stance.Turn(Chest, 34).Turn(Head, 30).Shift(Hips, 0, -0.35f, 0)),
            (0.9f, Stance.Turn(Chest, -8).Turn(Head, -16)),
            (1.6f, Stance.Turn(LeftArm, -70, 0, 20).Turn(RightArm, -70, 0, -20).Turn(Head, 22)),
            (2.4f, Stance.Turn(LeftArm, -74, 0, 24).Turn(RightArm, -74, 0, -24).Turn(Head, 26, 10, 0)),
            (3.0f, Stance.Turn(RightLeg, -30).Shift(Hips, 0, 0.08f, 0)),
            (3.3f, Stance.Shift(Hips, 0, -0.15f, 0)),
            (3.9f, Stance)
        );

    /// <summary>It raises its right fist to the camp.</summary>
    public static Clip Wave { get; } =
        new(
            "GolemWave",
            (0.5f, Stance.Turn(RightArm, -150, 0, -30).Turn(Head, -8, -10, 0)),
            (0.9f, Stance.Turn(RightArm, -150, 0, -55).Turn(Head, -8, -10, 0)),
            (1.3f, Stance.Turn(RightArm, -150, 0, -20).Turn(Head, -8, -10, 0)),
            (1.7f, Stance.Turn(RightArm, -150, 0, -55).Turn(Head, -8, -10, 0)),
            (2.4f, Stance)
        );

    /// <summary>It kneels to the fire.</summary>
    public static Clip RechargeBegin { get; } = new("GolemRechargeBegin", (0.9f, Kneel), (1.2f, Kneel.Turn(Chest, 4)));

    /// <summary>Kneeling, it draws the fire's heat; its shoulders heave with the furnace's breath.</summary>
    public static Clip RechargeLoop { get; } =
        new(
            "GolemRechargeLoop",
            2.4f,
            phase =>
                Kneel
                    .Turn(Chest, 4 + 5 * Swing(phase), 0, 0)
                    .Swell(Chest, 0.03f * Swing(phase), 0.04f * Swing(phase), 0.03f * Swing(phase))
        )
        {
            Loops = true,
        };

    /// <summary>It rises, rolls its shoulders, and is ready.</summary>
    public static Clip RechargeEnd { get; } =
        new(
            "GolemRechargeEnd",
            (0.01f, Kneel),
            (1.0f, Stance.Turn(Chest, -10).Turn(LeftArm, -30, 0, 30).Turn(RightArm, -30, 0, -30)),
            (1.6f, Stance)
        );

    /// <summary>A clip to work by: it pounds the snow flat with both fists.</summary>
    public static Clip Work { get; } =
        new(
            "GolemWork",
            1.4f,
            phase =>
            {
                var pound = MathF.Max(0, Swing(phase, 2));
                return Kneel
                    .Turn(Chest, 30 * pound)
                    .Turn(LeftArm, -40 - 80 * (1 - pound))
                    .Turn(RightArm, -40 - 80 * (1 - pound));
            }
        )
        {
            Loops = true,
        };

    private static Pose Kneel =>
        Stance
            .Turn(LeftLeg, -70)
            .Turn(RightLeg, 10)
            .Shift(Hips, 0, -0.55f, -0.1f)
            .Turn(Chest, 18)
            .Turn(Head, 10)
            .Turn(LeftArm, -20, 0, -10)
            .Turn(RightArm, -20, 0, 10);

    private static Clip Strike(string name, float seconds, Pose windUp, Pose hit) =>
        new(
            name,
            [
                (0.01f, Stance),
                (seconds * 0.45f, windUp),
                (seconds * 0.6f, windUp.Turn(Chest, -4)),
                (seconds * 0.72f, hit, Engine.Tweens.Ease.InQuad),
                (seconds, Stance),
            ]
        )
        {
            Events = [new(seconds * 0.72f, "DoubleHit")],
        };
}
