namespace Thawstead.Game.Economy.Items;

/// <summary>Flies items along an arc to a node, which may move meanwhile.</summary>
public sealed class ItemsTransitor(ItemsTransitorSettings settings)
{
    private const float ArcHeight = 5;
    private const float ArcSpread = 2.5f;
    private const float ArcHeightSpread = 0.5f;
    private const float LandingDistance = 0.3f;

    /// <summary>The point of a quadratic Bézier curve.</summary>
    public static Vector3 GetFirstDirective(Vector3 p0, Vector3 p1, Vector3 p2, float k) =>
        (1 - k) * (1 - k) * p0 + 2 * (1 - k) * k * p1 + k * k * p2;

    /// <summary>Answers true when the flight was cancelled, which leaves the item where it is, and false when it landed.</summary>
    public async Task<bool> Transit(PhysicItem item, Node destination, CancellationToken cancellation = default)
    {
        var flight = new Flight(item, destination, settings);
        await item.Node.World.Frames.WaitUntil(
            () => cancellation.IsCancellationRequested || flight.Step(),
            CancellationToken.None
        );
        return !flight.HasLanded;
    }

    public static void MoveImmediately(PhysicItem item, Node destination)
    {
        item.Node.SetParent(destination, keepWorldPose: true);
        item.Node.LocalPosition = item.GetPivotOffset();
        item.Node.LocalRotation = item.GetPivotRotation();
    }

    private sealed class Flight
    {
        private readonly PhysicItem item;
        private readonly Node destination;
        private readonly ItemsTransitorSettings settings;
        private readonly Vector3 startPosition;
        private readonly Vector3 control;
        private readonly Vector3 startRotation;
        private readonly Vector3 tumbledRotation;
        private float seconds;

        public Flight(PhysicItem item, Node destination, ItemsTransitorSettings settings)
        {
            (this.item, this.destination, this.settings) = (item, destination, settings);
            (startPosition, startRotation) = (item.Node.Position, item.Node.Euler);

            // The arc decides in which frame the item lands, so it is a matter of the rules.
            var random = item.Node.World.Random;
            var aside = random.InsideCircle() * ArcSpread;
            var lift = new Vector3(aside.X, ArcHeight + random.Spread(ArcHeightSpread), aside.Y);
            control = (startPosition + destination.Position) / 2 + lift;
            tumbledRotation = AnyOrientation(item.Node.World.CosmeticRandom);
        }

        public bool HasLanded { get; private set; }

        /// <summary>Moves the item on by one frame, and answers whether the flight is over.</summary>
        public bool Step()
        {
            var node = item.Node;
            if (node.IsDestroyed || destination.IsDestroyed)
                return true;

            var target = destination.Position;
            if (seconds >= settings.MaxTime || Vector3.Distance(node.Position, target) < LandingDistance)
            {
                MoveImmediately(item, destination);
                return HasLanded = true;
            }

            seconds += node.World.Clock.Delta;
            var share = Maths.Clamp01(seconds / settings.MaxTime);
            node.Position = GetFirstDirective(startPosition, control, target, settings.TimeCurve.At(share));
            node.Euler = Vector3.Lerp(startRotation, tumbledRotation, Maths.Clamp01(share * 2));
            return false;
        }

        // Every orientation is as likely as any other when the sine of the pitch is spread evenly.
        private static Vector3 AnyOrientation(RandomSource random) =>
            new(
                Maths.Wrap(MathF.Asin(random.Spread(1)) * Maths.RadiansToDegrees, 360),
                random.Range(0, 360),
                random.Range(0, 360)
            );
    }
}
