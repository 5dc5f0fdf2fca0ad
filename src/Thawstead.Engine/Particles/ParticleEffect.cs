using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Particles;

/// <summary>Particles that move with their node. They cost nothing in a frame that is not drawn.</summary>
public sealed class ParticleEffect(params IReadOnlyList<ParticleLayer> layers) : Component, ISpriteSource
{
    private readonly float reach = layers.Max(layer => layer.Reach);
    private ParticleRun? run;

    /// <summary>Whether it starts each time its node wakes, or waits for <see cref="Play"/>.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Seconds that have seemingly passed at the start, so that a fire is found burning.</summary>
    public float HeadStart { get; init; }

    /// <summary>
    /// The side, in world units, of a square of ground that the particles belong to instead of to the node: each is
    /// born anywhere in it, and the square repeats across the world, of which the copy about the node is drawn.
    /// Weather that follows the view then stays where it is in the world. Zero for an effect that moves with its node.
    /// </summary>
    public float Tile { get; init; }

    /// <summary>True until the last particle can have died.</summary>
    public bool IsPlaying => run?.IsAlive(Clock.Time) ?? false;

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;
        run = new ParticleRun(layers, World.CosmeticRandom.Integer(0, 1 << 30), Clock.Time - HeadStart);
        World.Graphics.SpriteSources.Add(this);
    }

    /// <summary>Bears no more particles, and lets the living ones run their course.</summary>
    public void Stop() => run = run?.StoppedAt(Clock.Time);

    public void Collect(SpriteBatch batch)
    {
        if (!IsPlaying)
        {
            Sleep();
            return;
        }

        var (origin, scale) = (Node.Position, Node.Scale.Y);
        var camera = World.Graphics.MainCamera;
        var extent = new Vector3(reach * scale) + new Vector3(Tile / 2, 0, Tile / 2);
        if (camera?.Sees(new Bounds(origin - extent, origin + extent)) == false)
            return;
        var towardsViewer = camera is null ? default : (camera.Node.Position - origin).Normalized();
        var frame = new ParticleFrame(origin, Node.Rotation, scale, towardsViewer)
        {
            Tile = Tile,
            Scene = World.Graphics,
        };
        run?.Collect(batch, frame, Clock.Time);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Sleep();

    private void Sleep()
    {
        run = null;
        World.Graphics.SpriteSources.Remove(this);
    }
}
