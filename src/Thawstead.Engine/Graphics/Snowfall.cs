/*
 * Each drawn frame the flakes drift with the wind by the time since the last one and go to the
 * batch as sprites. One set of points, scattered once through a box, serves throughout: travelled
 * holds the shift they share, and Wrapped folds each shifted point into the box around the view.
 * Only Collect advances travelled and lastDrawn, so nothing moves between draws.
 */
namespace Thawstead.Engine.Graphics;

/// <summary>Snow falling wherever the camera looks. It spares the warm circles until a blizzard drives it sideways.</summary>
public sealed class Snowfall : Component, ISpriteSource
{
    private const int CalmFlakes = 1100;
    private const int StormFlakes = 3200;
    private const float NearestSeen = 9;
    private static readonly Vector3 Volume = new(110, 18, 90);
    private static readonly Vector3 CalmWind = new(0.7f, -1.9f, -0.2f);
    private static readonly Vector3 StormWind = new(30, -8, -5);

    private Vector3[]? flakes;
    private Vector3 travelled;
    private double lastDrawn;

    public void Collect(SpriteBatch batch)
    {
        if (World.Graphics.MainCamera?.Node is not { } camera)
            return;
        var blizzard = World.Graphics.Atmosphere.Blizzard;
        var wind = Vector3.Lerp(CalmWind, StormWind, blizzard);
        // Wrapping keeps the shift within one box, so the floats stay precise and a long gap
        // between draws merely lands elsewhere in the same pattern.
        travelled = Wrapped(travelled + wind * (float)(Clock.Time - lastDrawn));
        lastDrawn = Clock.Time;

        // The flakes repeat through space without end, and only the block that is in view is drawn.
        var ahead = camera.Forward * (camera.Position.Y / MathF.Max(-camera.Forward.Y, 0.4f));
        var corner = (camera.Position + ahead - Volume / 2) with { Y = 0 };
        var time = (float)(Clock.Time % 1000);
        flakes ??= Scatter();
        for (var index = 0; index < Maths.Lerp(CalmFlakes, StormFlakes, blizzard); index++)
        {
            // Taking the corner off before wrapping and adding it back after keeps a flake in
            // place as the camera moves: with the corner at x 100, a flake at 10 shows at 120, one
            // box width of 110 further on.
            var position = corner + Wrapped(flakes[index] + travelled - corner);
            position.X += MathF.Sin(time * (0.7f + index % 5 * 0.2f) + index) * 0.45f;
            // Flakes fade over the lowest half unit and the top three, which hides their jump from
            // floor to ceiling as they wrap.
            var opacity = Maths.Clamp01(MathF.Min(position.Y * 2, (Volume.Y - position.Y) / 3));
            opacity *= MathF.Max(World.Graphics.ColdAt(position), blizzard) * (0.95f - 0.3f * blizzard);
            // A flake just before the lens would cross the screen as a great white smear.
            opacity *= Maths.Clamp01((Vector3.Distance(position, camera.Position) - NearestSeen) / NearestSeen);
            batch.Add(
                new Sprite(
                    position,
                    (0.14f + index % 4 * 0.035f) * (1 - 0.3f * blizzard),
                    Color.White.WithAlpha(opacity)
                )
                {
                    Shape = SpriteShape.Disc,
                    Stretch = wind * (blizzard * 0.028f),
                }
            );
        }
    }

    protected override void OnEnable() => World.Graphics.SpriteSources.Add(this);

    protected override void OnDisable() => World.Graphics.SpriteSources.Remove(this);

    private static Vector3[] Scatter()
    {
        var random = new RandomSource(0);
        return
        [
            .. Enumerable
                .Range(0, StormFlakes)
                .Select(_ => new Vector3(random.Value(), random.Value(), random.Value()) * Volume),
        ];
    }

    private static Vector3 Wrapped(Vector3 point) =>
        new(Maths.Wrap(point.X, Volume.X), Maths.Wrap(point.Y, Volume.Y), Maths.Wrap(point.Z, Volume.Z));
}
