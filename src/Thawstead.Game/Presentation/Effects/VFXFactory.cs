/*
 * Lends out particle effects by kind, building each kind's pool at its first Create. An effect
 * then returns by itself once it stops playing, or when the caller releases it.
 */
using Thawstead.Engine.Particles;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Presentation.Effects;

/// <summary>Lends out particle effects from one pool for each kind.</summary>
public sealed class VFXFactory(World world, VFXTable table) : IVFXFactory
{
    private readonly Dictionary<VFXType, EffectPool> pools = [];

    public ParticleEffect Create(VFXType type, Vector3 position, Quaternion rotation, bool autoUtilise)
    {
        if (!pools.TryGetValue(type, out var pool))
            pools[type] = pool = new EffectPool(world, table[type]);
        var effect = pool.Play(position + pool.Offset, rotation);
        if (autoUtilise)
            WaitAndUtilise(effect, type).Forget();
        return effect;
    }

    /// <summary>
    /// Looks the pool up directly, so Create must have run for this kind first; otherwise the
    /// lookup throws.
    /// </summary>
    public Task WaitAndUtilise(ParticleEffect effect, VFXType type) => pools[type].ReleaseWhenDone(effect);

    public void Release(VFXType type, ParticleEffect effect) => pools[type].Release(effect);
}
