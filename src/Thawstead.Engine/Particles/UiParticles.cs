using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Drawing;

namespace Thawstead.Engine.Particles;

/// <summary>Particles about the centre of a box of the interface, in its units and in real time. They start when it wakes.</summary>
/// <param name="pictures">What each shape that the layers use is drawn as.</param>
public sealed class UiParticles(
    IReadOnlyDictionary<SpriteShape, Picture> pictures,
    params IReadOnlyList<ParticleLayer> layers
) : Graphic
{
    private readonly SpriteBatch batch = new();
    private ParticleRun? run;

    public bool IsPlaying => run?.IsAlive(Clock.RealTime) ?? false;

    public void Play() => run = new ParticleRun(layers, World.CosmeticRandom.Integer(0, 1 << 30), Clock.RealTime);

    public void Stop() => run = run?.StoppedAt(Clock.RealTime);

    public override void Draw(DrawList list, Rect area)
    {
        batch.Clear();
        run?.Collect(batch, new ParticleFrame(new(area.Center, 0), Quaternion.Identity, 1, default), Clock.RealTime);
        foreach (var sprite in batch.Sprites)
            list.Add(
                pictures[sprite.Shape],
                sprite.Position.AsVector2(),
                new(sprite.Size),
                sprite.Rotation,
                sprite.Color * Color
            );
    }

    protected override void OnEnable() => Play();
}
