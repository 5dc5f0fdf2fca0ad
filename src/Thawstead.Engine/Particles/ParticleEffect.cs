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
        if (camera?.Sees(new Bounds(origin - new Vector3(reach * scale), origin + new Vector3(reach * scale))) == false)
            return;
        var towardsViewer = camera is null ? default : (camera.Node.Position - origin).Normalized();
        run?.Collect(batch, new ParticleFrame(origin, Node.Rotation, scale, towardsViewer), Clock.Time);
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
