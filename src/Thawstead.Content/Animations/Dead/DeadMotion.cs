using Thawstead.Engine.Animation;
using Thawstead.Engine.Tweens;
using static Thawstead.Content.Animations.Postures;
using static Thawstead.Content.Models.Figures.HumanBones;

namespace Thawstead.Content.Animations.Dead;

/// <summary>
/// How the dead move, whatever their kind: each kind gives its own stance and measures. Every event is a hit,
/// and its name is the sound, where it has one, as in the clips of people.
/// </summary>
internal static class DeadMotion
{
    /// <summary>The growl at the height of a scare.</summary>
    public const string Growl = "ZombieIdle";

    /// <summary>A shove at something heavy and wooden, such as a cabin.</summary>
    public const string Shove = "HitWood";

    private const float LegLength = 0.86f;

    /// <summary>
    /// The seconds of one cycle of <see cref="Lurching"/> in which the feet keep to the ground at that speed: each foot
    /// is pushed back through twice the stride while the other swings.
    /// </summary>
    private static float CycleSeconds(float stride, float limp, float bodySize, float speed) =>
        4 * LegLength * bodySize * MathF.Sin((1 - limp / 2) * stride * Maths.DegreesToRadians) / speed;

    /// <summary>
    /// Bent forward at the hips and more at the chest, the neck craned out, but with the head raised enough that the eyes
    /// still meet the camera above. The legs stay upright under the stoop.
    /// </summary>
    public static Pose Hunched(float lean) =>
        Pose
            .Rest.Turn(Hips, 0.3f * lean)
            .RightLeg(0.3f * lean)
            .LeftLeg(0.3f * lean)
            .Torso(0.7f * lean)
            .Shift(Head, 0, -0.1f, 0.006f * lean)
            .Look(-0.6f * lean - 4);

    /// <summary>A stooped, slowly heaving chest and a head that lolls; the stance is the kind's.</summary>
    public static Pose Breathing(Pose stance, float phase, float loll) =>
        stance
            .Squash(0.02f * Swing(phase, 2))
            .Torso(2.5f * Swing(phase, 2, 0.1f), 3 * Swing(phase), 3 * Swing(phase, lag: 0.2f))
            .Look(loll * 0.3f * Swing(phase, 2, 0.3f), loll * Swing(phase, lag: 0.15f), loll * Swing(phase, lag: 0.3f))
            .Arms(3 * Swing(phase, 2, 0.5f), 2 * Swing(phase, lag: 0.4f), 6 * Swing(phase, 2, 0.6f));

    /// <summary>A jerk of the head and the shoulders, at a share of the clip, in an otherwise still idle.</summary>
    public static Pose Twitching(Pose stance, float phase, float at, float size)
    {
        var burst = MathF.Max(0, 1 - MathF.Abs(phase - at) / 0.08f);
        var jerk = burst * Swing(phase, 9);
        return Breathing(stance, phase, 4).Look(-6 * jerk, 16 * jerk, 22 * jerk).Torso(4 * jerk, 0, -6 * jerk * size);
    }

    /// <summary>A looping <see cref="Lurching"/> gait whose feet keep to the ground at the speed; the swing adds the arms.</summary>
    public static Clip Gait(
        string name,
        float speed,
        float bodySize,
        Pose stance,
        (float Stride, float Knee, float Limp, float Bob) legs,
        Func<Pose, float, Pose> swing
    ) =>
        new(
            name,
            CycleSeconds(legs.Stride, legs.Limp, bodySize, speed),
            phase => swing(Lurching(stance, phase, legs.Stride, legs.Knee, legs.Limp, legs.Bob), phase)
        )
        {
            Loops = true,
        };

    /// <summary>
    /// Legs and trunk of an uneven gait: the left leg is lame, so it swings less and the body drops onto it.
    /// Each knee folds while its leg swings forward; the stance is the kind's, the arms are the caller's.
    /// </summary>
    public static Pose Lurching(Pose stance, float phase, float stride, float knee, float limp, float bob)
    {
        var (step, passing) = (Swing(phase), Swing(phase, lag: -0.3f));
        var lame = 1 - limp;
        return stance
            .RightLeg(6 + stride * step, 10 + knee * MathF.Max(0, passing))
            .LeftLeg(6 - lame * stride * step, 10 + lame * knee * MathF.Max(0, -passing))
            .Lift(0.02f + bob * Swing(phase, 2, 0.2f) - 0.05f * limp * MathF.Max(0, step))
            .Turn(Hips, 0, -9 * step, 5 * limp * step)
            .Torso(2 * Swing(phase, 2, 0.3f), 15 * step, 8 * limp * step)
            .Look(2 * Swing(phase, 2, 0.45f), -10 * step, -7 * limp * step);
    }

    /// <summary>Down on both knees, sitting back on the heels a little.</summary>
    public static Pose Kneeling(this Pose pose) => pose.RightLeg(8, 100).LeftLeg(20, 112).Lift(-0.52f);

    /// <summary>Feet planted wide, for a heavy body.</summary>
    public static Pose Straddling(this Pose pose, float degrees) =>
        pose.Turn(LeftThigh, 0, 0, -degrees).Turn(RightThigh, 0, 0, degrees);

    /// <summary>
    /// Grips something in front at chest height and shoves it again and again. It begins and ends in the stance;
    /// there is a hit at the far end of each shove but the first and the last, when the grip is still loose.
    /// </summary>
    public static Clip Shaking(string name, Pose stance, float seconds, int shoves, float strength)
    {
        var grip = stance.Arms(70, -4, 36, 8).Crouch(14).Braced();
        return new(
            name,
            seconds,
            phase =>
            {
                var hold = Maths.SmoothStep(0, 0.14f, phase) * Maths.SmoothStep(1, 0.86f, phase);
                var shove = hold * Swing(phase, shoves);
                return stance * (1 - hold)
                    + grip * hold
                    + Pose.Rest.Torso(14 * strength * shove, 4 * shove)
                        .Shift(Hips, 0, 0, 0.12f * strength * shove)
                        .Arms(-10 * shove, 0, -24 * strength * shove)
                        .Look(-8 * shove)
                        .Squint(0.5f * hold);
            }
        )
        {
            Events =
            [
                .. Enumerable
                    .Range(1, shoves - 2)
                    .Select(shove => new ClipEvent((shove + 0.25f) / shoves * seconds, Shove)),
            ],
        };
    }

    /// <summary>Gathers itself, rears up to its full height with a growl, holds it shaking, and sinks back.</summary>
    public static Clip Scaring(string name, Pose stance, Pose gathered, Pose reared, float seconds) =>
        new(
            name,
            (0, stance),
            (0.22f * seconds, gathered),
            (0.36f * seconds, reared.Squash(-0.05f), Ease.OutBack),
            (0.48f * seconds, reared.Squint(-0.3f)),
            (0.56f * seconds, reared.Squash(-0.03f).Look(2, -4, 5)),
            (0.64f * seconds, reared.Look(-2, 4, -5)),
            (0.72f * seconds, reared),
            (seconds, stance)
        )
        {
            Events = [new(0.36f * seconds, Growl)],
        };

    /// <summary>
    /// Reels from the blow that ended it, staggers and goes down, and lies still: a clip that is played once and
    /// left on its last pose while the body burns away and sinks.
    /// </summary>
    public static Clip Dying(string name, Pose stance, Pose reeling, Pose buckling, Pose fallen, float seconds) =>
        new(
            name,
            (0, stance),
            (0.14f * seconds, reeling.Squash(-0.04f), Ease.OutQuad),
            (0.3f * seconds, reeling.Look(4, -10, 8)),
            (0.55f * seconds, buckling, Ease.InOutSine),
            (0.78f * seconds, fallen.Squash(0.06f), Ease.InQuad),
            (0.88f * seconds, fallen.Squash(-0.02f), Ease.OutQuad),
            (seconds, fallen)
        );
}
