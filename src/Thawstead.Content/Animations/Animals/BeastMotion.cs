using Thawstead.Engine.Animation;
using static Thawstead.Content.Animations.Postures;
using static Thawstead.Content.Models.Animals.BeastBones;

namespace Thawstead.Content.Animations.Animals;

/// <summary>How the animals move: gaits of diagonal pairs, breathing, looking about, and the head down to the snow.</summary>
internal static class BeastMotion
{
    /// <summary>Legs in diagonal pairs, a bob at each step, a nod and a swinging tail.</summary>
    public static Clip Walk(string name, float seconds, float stride, float bob, float nod) =>
        new(
            name,
            seconds,
            phase =>
            {
                var swing = Swing(phase) * stride;
                return Legs(swing, -swing)
                    .Shift(Body, 0, -bob * MathF.Abs(Swing(phase, 2, 0.25f)), 0)
                    .Turn(Body, 0, 0, 2 * Swing(phase))
                    .Turn(Neck, nod * Swing(phase, 2), 0, 0)
                    .Turn(Tail, 0, 16 * Swing(phase, 1, 0.2f), 0);
            }
        )
        {
            Loops = true,
        };

    /// <summary>Front legs together and hind legs together, the back arching between: a hop.</summary>
    public static Clip Hop(string name, float seconds, float stride, float lift) =>
        new(
            name,
            seconds,
            phase =>
            {
                var swing = Swing(phase) * stride;
                return Pose
                    .Rest.Turn(FrontLeft, swing)
                    .Turn(FrontRight, swing)
                    .Turn(BackLeft, -swing * 1.3f)
                    .Turn(BackRight, -swing * 1.3f)
                    .Shift(Body, 0, lift * MathF.Max(0, Swing(phase, 1, 0.25f)), 0)
                    .Turn(Body, 8 * Swing(phase), 0, 0)
                    .Turn(Neck, -6 * Swing(phase), 0, 0);
            }
        )
        {
            Loops = true,
        };

    /// <summary>A rocking gait from foot to foot, for a bird that stands upright.</summary>
    public static Clip Waddle(string name, float seconds) =>
        new(
            name,
            seconds,
            phase =>
            {
                var rock = Swing(phase);
                return Pose
                    .Rest.Turn(Body, 0, 6 * rock, 9 * rock)
                    .Shift(BackLeft, 0, 0.08f * MathF.Max(0, rock), 0.06f * rock)
                    .Shift(BackRight, 0, 0.08f * MathF.Max(0, -rock), -0.06f * rock)
                    .Turn(FrontLeft, 0, 0, -20 - 8 * rock)
                    .Turn(FrontRight, 0, 0, 20 - 8 * rock)
                    .Turn(Neck, 0, 0, -5 * rock);
            }
        )
        {
            Loops = true,
        };

    /// <summary>Breathes, turns its head one way and the other, and flicks its tail.</summary>
    public static Clip Idle(string name, float seconds, float look) =>
        new(
            name,
            seconds,
            phase =>
                Pose.Rest.Swell(Body, 0.02f * Swing(phase, 3), 0.03f * Swing(phase, 3), 0)
                    .Turn(Neck, -4 + 4 * Swing(phase, 2), look * MathF.Sin(phase * MathF.Tau), 0)
                    .Turn(Head, 0, 0, 6 * Swing(phase, 1, 0.1f))
                    .Turn(Tail, 0, 20 * Swing(phase, 4), 0)
        )
        {
            Loops = true,
        };

    /// <summary>Lowers its head to the snow, noses about, and looks up again.</summary>
    public static Clip Graze(string name, float seconds, float down) =>
        new(
            name,
            seconds,
            phase =>
            {
                var low = Held(phase, 5, 5);
                return Pose
                    .Rest.Turn(Neck, down * low, 6 * Swing(phase, 3) * low, 0)
                    .Turn(Head, 12 * Swing(phase, 6) * low, 0, 0)
                    .Turn(FrontLeft, -4 * low)
                    .Turn(FrontRight, -4 * low)
                    .Turn(Tail, 0, 18 * Swing(phase, 5), 0);
            }
        );

    /// <summary>Flings its head up, holds it there, and shakes it as it comes down.</summary>
    public static Clip Call(string name, float seconds, float up) =>
        new(
            name,
            seconds,
            phase =>
            {
                var high = Held(phase, 4, 2.5f);
                return Pose
                    .Rest.Turn(Neck, -up * high, 0, 0)
                    .Turn(Head, -up * 0.4f * high, 8 * Swing(phase, 5) * (1 - high), 0)
                    .Turn(Body, -4 * high, 0, 0)
                    .Turn(FrontLeft, 10 * high)
                    .Turn(FrontRight, -6 * high);
            }
        );

    /// <summary>Flaps both flippers and hops on the spot.</summary>
    public static Clip Flap(string name, float seconds) =>
        new(
            name,
            seconds,
            phase =>
            {
                var flap = MathF.Abs(Swing(phase, 4));
                return Pose
                    .Rest.Turn(FrontLeft, 0, 0, -55 * flap)
                    .Turn(FrontRight, 0, 0, 55 * flap)
                    .Shift(Body, 0, 0.06f * MathF.Abs(Swing(phase, 2)), 0)
                    .Turn(Neck, -14 * flap, 0, 0);
            }
        );

    /// <summary>Caught mid-step by the ice: one forefoot up and the head raised, as if it heard the storm.</summary>
    public static Clip Frozen(string name, float lift) =>
        new(
            name,
            (
                0.1f,
                Legs(-lift, lift * 0.5f)
                    .Turn(FrontLeft, -lift)
                    .Turn(Neck, -14)
                    .Turn(Head, -8, 16, 0)
                    .Turn(Tail, -14, 20, 0)
            )
        );

    /// <summary>Eases from 0 up to 1, holds it, and eases back down by the end: quicker the larger the rates.</summary>
    private static float Held(float phase, float rise, float fall) =>
        MathF.Sin(MathF.Min(1, phase * rise) * MathF.PI / 2)
        * MathF.Sin(MathF.Min(1, (1 - phase) * fall) * MathF.PI / 2);

    private static Pose Legs(float leading, float trailing) =>
        Pose.Rest.Turn(FrontLeft, leading).Turn(BackRight, leading).Turn(FrontRight, trailing).Turn(BackLeft, trailing);
}
