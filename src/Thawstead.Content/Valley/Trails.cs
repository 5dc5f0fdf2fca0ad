/*
 * Turns short lists of stops into rows of round places that mark trodden ground. Footholds is
 * built once, starting with a wide patch at the fire; Way then follows the legs between stops and
 * takes its points from Bezier. Only the positions of the stops count, not their radii.
 */
namespace Thawstead.Content.Valley;

/// <summary>The trodden ways from the fire to every workplace, as winding rows of footholds.</summary>
internal static class Trails
{
    private const float Stride = 0.6f;

    /// <summary>
    /// The last three ways branch off at stops of earlier ones, such as (18, 5), so a stop that
    /// moves must move in both lists or the branch comes loose.
    /// </summary>
    public static IReadOnlyList<Place> Footholds { get; } =
    [
        new(0, 0, 4.2f),
        .. Way(
            1.0f,
            ValleyMap.Fire,
            new(-7, 4.5f, 0),
            new(-16, 3.5f, 0),
            ValleyMap.WestWood,
            ValleyMap.BeaconFields[0]
        ),
        .. Way(1.0f, ValleyMap.Fire, new(-3, 11, 0), ValleyMap.NorthWood, new(-5, 40, 0), new(-10, 51, 0)),
        .. Way(
            1.0f,
            ValleyMap.Fire,
            new(10, 2, 0),
            new(18, 5, 0),
            ValleyMap.Quarry,
            ValleyMap.IronField,
            ValleyMap.Mine
        ),
        .. Way(1.0f, ValleyMap.Fire, new(-1.5f, -8, 0), new(4, -20, 0), new(5, -33, 0), ValleyMap.BeaconFields[3]),
        .. Way(0.8f, ValleyMap.Fire, new(-7, -7.5f, 0), ValleyMap.Orchard, new(-25, -26, 0), new(-33, -31, 0)),
        .. Way(0.7f, new(18, 5, 0), new(31, -4, 0), ValleyMap.BeaconFields[1]),
        .. Way(0.7f, ValleyMap.IronField, new(28, 37, 0), ValleyMap.BeaconFields[2]),
        .. Way(0.7f, new(5, -33, 0), new(20, -44, 0), new(32, -56, 0)),
    ];

    /// <summary>A smooth curve through the stops, which narrows as fewer feet come so far.</summary>
    private static IEnumerable<Place> Way(float halfWidth, params Place[] stops)
    {
        for (var leg = 0; leg < stops.Length - 1; leg++)
        {
            // The end stops stand in for the neighbours they lack.
            var (before, from) = (stops[Math.Max(leg - 1, 0)].Position, stops[leg].Position);
            var (to, after) = (stops[leg + 1].Position, stops[Math.Min(leg + 2, stops.Length - 1)].Position);
            // Rounding down widens the gaps a little: the first leg, about 8.3 long, gets 13 steps
            // of 0.64. A leg shorter than the stride gets none, so nothing divides by zero.
            var steps = (int)(Vector3.Distance(from, to) / Stride);
            // The end of a leg is left to the next leg's first step, so a way's last stop gets no
            // foothold.
            for (var step = 0; step < steps; step++)
            {
                var share = (float)step / steps;
                // The legs on both sides of a stop use the same fifth of the line between its
                // neighbours, so the curve passes through without a kink.
                var point = Bezier(from, from + (to - before) / 5, to - (after - from) / 5, to, share);
                yield return new Place(point.X, point.Z, halfWidth * Maths.Lerp(1.1f, 0.65f, point.Length() / 55));
            }
        }
    }

    private static Vector3 Bezier(Vector3 start, Vector3 pull, Vector3 push, Vector3 end, float share)
    {
        var rest = 1 - share;
        return rest * rest * (rest * start + 3 * share * pull) + share * share * (3 * rest * push + share * end);
    }
}
