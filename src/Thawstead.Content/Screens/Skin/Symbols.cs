/*
 * Defines the interface's signs as lists of figures in a unit square with y up. Line turns points
 * given in hundredths into an open stroke, and Area and Hole reuse it with one flag changed, so
 * the division by 100 happens once. Spokes computes star and gear outlines directly in units of
 * the square. Radii are in those units everywhere: 0.11 is as long as 11 in the points.
 */
using Thawstead.Engine.Ui.Pictures;

namespace Thawstead.Content.Screens.Skin;

/// <summary>The flat signs of the interface, drawn in a unit square.</summary>
public static class Symbols
{
    public static readonly Symbol Cross = new(Line(0.11f, (22, 22), (78, 78)), Line(0.11f, (22, 78), (78, 22)));
    public static readonly Symbol Plus = new(Line(0.11f, (50, 16), (50, 84)), Line(0.11f, (16, 50), (84, 50)));
    public static readonly Symbol Check = new(Line(0.11f, (16, 48), (40, 24), (84, 76)));
    public static readonly Symbol Next = new(Line(0.11f, (36, 84), (70, 50), (36, 16)));
    public static readonly Symbol Play = new(Area(0.08f, (28, 18), (82, 50), (28, 82)));
    public static readonly Symbol Up = new(
        Area(0.05f, (50, 92), (12, 50), (35, 50), (35, 10), (65, 10), (65, 50), (88, 50))
    );
    /// <summary>
    /// Points down: the flat side lies at 90 and the tip at 25, so the tip stands about a quarter
    /// of the sign's size above the bottom of its box.
    /// </summary>
    public static readonly Symbol Tail = new(Area(0.06f, (0, 90), (50, 25), (100, 90)));
    public static readonly Symbol Star = new(Spokes(0.06f, 5, 0.46f, 0.23f));
    public static readonly Symbol Sparkle = new(Spokes(0.02f, 4, 0.48f, 0.14f));
    public static readonly Symbol Rays = new(Spokes(0, 12, 0.5f, 0.2f));
    /// <summary>
    /// Giving each distance twice makes the teeth flat: of the 32 points, two lie at 0.44, the next
    /// two at 0.31, and so on.
    /// </summary>
    public static readonly Symbol Gear = new(Spokes(0.04f, 8, 0.44f, 0.44f, 0.31f, 0.31f), Hole(0.15f, (50, 50)));
    public static readonly Symbol Heart = new(
        Line(0.22f, (30, 64), (42, 50)),
        Line(0.22f, (70, 64), (58, 50)),
        Area(0.05f, (17, 53), (50, 16), (83, 53))
    );
    /// <summary>
    /// A line with a single point is a disc, here the clock's face; the hands are one bent stroke
    /// cut out of it, with its corner in the centre.
    /// </summary>
    public static readonly Symbol Clock = new(Line(0.46f, (50, 50)), Hole(0.055f, (50, 76), (50, 50), (68, 38)));
    public static readonly Symbol Home = new(
        Area(0.05f, (50, 90), (8, 52), (22, 52), (22, 14), (78, 14), (78, 52), (92, 52)),
        Hole(0.1f, (50, 5), (50, 34))
    );
    /// <summary>
    /// The first hole opens the shackle and reaches down to 36, into the space of the body, which
    /// is listed after it. The keyhole follows the body that it cuts. Keep this order.
    /// </summary>
    public static readonly Symbol Lock = new(
        Line(0.26f, (50, 50), (50, 70)),
        Hole(0.14f, (50, 50), (50, 70)),
        Area(0.08f, (22, 12), (78, 12), (78, 48), (22, 48)),
        Hole(0.06f, (50, 24), (50, 36))
    );
    public static readonly Symbol Thermometer = new(
        Line(0.13f, (50, 84), (50, 30)),
        Line(0.23f, (50, 25)),
        Hole(0.05f, (50, 82), (50, 56))
    );
    public static readonly Symbol Speaker = new(
        Area(0.05f, (10, 38), (28, 38), (50, 18), (50, 82), (28, 62), (10, 62)),
        Line(0.045f, (68, 64), (73, 50), (68, 36)),
        Line(0.045f, (81, 78), (90, 60), (90, 40), (81, 22))
    );
    public static readonly Symbol Note = new(
        Line(0.055f, (36, 22), (36, 78), (82, 88), (82, 32)),
        Line(0.16f, (25, 21)),
        Line(0.16f, (71, 31))
    );
    public static readonly Symbol Buzz = new(
        Area(0.08f, (36, 16), (64, 16), (64, 84), (36, 84)),
        Hole(0.04f, (50, 20)),
        Line(0.04f, (12, 34), (12, 66)),
        Line(0.04f, (88, 34), (88, 66))
    );
    /// <summary>
    /// A rounded bubble and its pointed tail, with two strokes cut out as lines of writing, the
    /// lower one shorter.
    /// </summary>
    public static readonly Symbol Speech = new(
        Area(0.15f, (20, 44), (80, 44), (80, 74), (20, 74)),
        Area(0.03f, (26, 40), (24, 10), (56, 40)),
        Hole(0.045f, (28, 69), (72, 69)),
        Hole(0.045f, (28, 50), (56, 50))
    );

    /// <param name="points">In hundredths of the square.</param>
    public static Figure Line(float radius, params (float X, float Y)[] points) =>
        new([Array.ConvertAll(points, point => new Vector2(point.X, point.Y) / 100)], Filled: false, radius);

    /// <inheritdoc cref="Line"/>
    public static Figure Area(float radius, params (float X, float Y)[] points) =>
        Line(radius, points) with
        {
            Filled = true,
        };

    /// <inheritdoc cref="Line"/>
    public static Figure Hole(float radius, params (float X, float Y)[] points) =>
        Line(radius, points) with
        {
            Cuts = true,
        };

    /// <summary>A wheel whose rim goes through the same distances from the centre so many times.</summary>
    private static Figure Spokes(float radius, int count, params float[] reaches)
    {
        // One point for each distance in each turn of the pattern: the star has 5 spokes of 2
        // distances, so 10 points.
        var points = new Vector2[count * reaches.Length];
        for (var index = 0; index < points.Length; index++)
        {
            // Sine goes to x and cosine to y, so the first point stands straight up and the rest
            // follow clockwise at equal angles.
            var (sine, cosine) = MathF.SinCos(index * MathF.Tau / points.Length);
            // The remainder repeats the distances around the wheel. For the star, point 0 is at
            // 0.46 and lands on (0.5, 0.96); point 1 is 36 degrees on at 0.23, near (0.64, 0.69).
            points[index] = new Vector2(0.5f) + new Vector2(sine, cosine) * reaches[index % reaches.Length];
        }
        return new([points], Filled: true, radius);
    }
}
