/*
 * Pools the copies of one particle effect: Play places and starts one, and it comes back through
 * Release, at once or after ReleaseWhenDone has seen it stop playing.
 */
using Thawstead.Engine.Particles;

namespace Thawstead.Game.Presentation.Effects;

/// <summary>The copies of one effect, which live at the top of the scene.</summary>
internal sealed class EffectPool
{
    private readonly NodePool<ParticleEffect> pool;

    public EffectPool(World world, Func<ParticleEffect> template)
    {
        pool = new(() => world.Spawn(template()));
        // Read once here; Play doesn't add it, so the caller includes it in the position.
        Offset = template().Node.Position;
    }

    /// <summary>Where the template stands.</summary>
    public Vector3 Offset { get; }

    public ParticleEffect Play(Vector3 position, Quaternion rotation)
    {
        var effect = pool.Take();
        (effect.Node.Position, effect.Node.Rotation) = (position, rotation);
        effect.Play();
        return effect;
    }

    public void Release(ParticleEffect effect)
    {
        // An effect may be destroyed while on loan, and such a one must not be lent again.
        if (!effect.IsDestroyed)
            pool.Release(effect);
    }

    public async Task ReleaseWhenDone(ParticleEffect effect, CancellationToken cancellation = default)
    {
        await effect.Node.World.Frames.WaitUntil(() => !effect.IsPlaying, cancellation);
        Release(effect);
    }
}
