using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Drawing;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Engine.Ui;

/// <summary>Bursts of small pictures that scatter from a point of the screen and then home in on a box.</summary>
public sealed class FlyingIcons(Picture picture, Box target) : Graphic, IUpdatable
{
    private readonly List<Flight> flights = [];

    /// <summary>Raised for each picture that arrives, with whether it was the last one in the air.</summary>
    public event Action<bool>? Arrived;

    public float IconSize { get; init; } = 44;

    /// <summary>How far the pictures are thrown before they turn, in canvas units.</summary>
    public float Scatter { get; init; } = 260;

    public void Emit(int count, Vector2 screenPoint)
    {
        var random = World.CosmeticRandom;
        for (var index = 0; index < count; index++)
        {
            var (sine, cosine) = MathF.SinCos(random.Range(0, MathF.Tau));
            var thrown = new Vector2(cosine, sine) * Scatter * random.Range(0.4f, 1);
            flights.Add(new(screenPoint, thrown, Clock.Time, Seconds: 0.8f + 0.6f * index / count));
        }
    }

    /// <summary>Drops every picture in the air, which then never arrives.</summary>
    public void Clear() => flights.Clear();

    public void Update()
    {
        for (var index = flights.Count - 1; index >= 0; index--)
        {
            if (ShareOf(flights[index]) < 1)
                continue;
            flights.RemoveAt(index);
            Arrived?.Invoke(flights.Count == 0);
        }
    }

    public override void Draw(DrawList list, Rect area)
    {
        foreach (var flight in flights)
        {
            var share = ShareOf(flight);
            var scattered = Local(flight.From) + flight.Thrown * share * (1 - share) * 2;
            var place = Vector2.Lerp(scattered, Local(target.ScreenPosition), share * share * share);
            list.Add(
                picture,
                place,
                new(IconSize * Maths.SmoothStep(0, 0.15f, share)),
                flight.Thrown.X * (1 - share) / 3,
                Color
            );
        }
    }

    private float ShareOf(Flight flight) => Maths.Clamp01((float)(Clock.Time - flight.Start) / flight.Seconds);

    private Vector2 Local(Vector2 screenPoint) => Node.ToLocal(new(screenPoint, 0)).AsVector2();

    private readonly record struct Flight(Vector2 From, Vector2 Thrown, double Start, float Seconds);
}
