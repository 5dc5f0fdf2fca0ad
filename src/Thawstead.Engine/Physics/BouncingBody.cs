namespace Thawstead.Engine.Physics;

/// <summary>A ball that falls, bounces on the ground at height 0 and comes to rest. Disable it to move the node by hand.</summary>
public sealed class BouncingBody(float radius) : Component
{
    private const float RestingSpeed = 0.8f;

    public float Gravity { get; init; } = 25;

    /// <summary>The share of its falling speed that a bounce gives back.</summary>
    public float Bounciness { get; init; } = 0.45f;

    /// <summary>The share of its level speed and its spin that a bounce keeps.</summary>
    public float Slide { get; init; } = 0.6f;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; set; }

    public bool IsResting => Velocity == default && Node.Position.Y <= radius + 1e-3f;

    protected override void OnEnable() => World.Physics.Bodies.Add(this);

    protected override void OnDisable() => World.Physics.Bodies.Remove(this);

    internal void Step(float seconds)
    {
        if (IsResting)
            return;

        Velocity -= Vector3.UnitY * (Gravity * seconds);
        var position = Node.Position + Velocity * seconds;
        if (position.Y < radius)
        {
            position.Y = radius;
            Velocity *= new Vector3(Slide, -Bounciness, Slide);
            Spin *= Slide;
            if (Velocity.Length() < RestingSpeed)
                Velocity = default;
        }
        Node.Position = position;
        Node.Rotation = Quaternion.Normalize(Rotations.Euler(Spin * seconds) * Node.Rotation);
    }
}
