namespace Thawstead.Engine.Physics;

/// <summary>Reports each frame which trigger volumes a body has entered and left. Disabling a volume leaves it.</summary>
/// <param name="layer">The only layer to watch, which is cheaper; none watches all.</param>
public sealed class TriggerSensor(Collider body, string? layer = null) : Component
{
    private List<Collider> touched = [];
    private List<Collider> touchedBefore = [];

    public event Action<Collider>? Entered;

    public event Action<Collider>? Left;

    protected override void OnEnable() => World.Physics.Sensors.Add(this);

    protected override void OnDisable() => World.Physics.Sensors.Remove(this);

    internal void Sense()
    {
        (touched, touchedBefore) = (touchedBefore, touched);
        World.Physics.Overlap(body.Solid, touched, layer);
        for (var index = touched.Count - 1; index >= 0; index--)
        {
            if (touched[index] == body || !touched[index].IsTrigger)
                touched.RemoveAt(index);
        }

        // Entries come first, so that a step from one volume into the next is never outside both.
        Report(touched, touchedBefore, Entered);
        Report(touchedBefore, touched, Left);
    }

    private static void Report(List<Collider> these, List<Collider> except, Action<Collider>? listeners)
    {
        foreach (var collider in these)
        {
            if (listeners is not null && !except.Contains(collider))
                Guard.Run(collider, listeners);
        }
    }
}
