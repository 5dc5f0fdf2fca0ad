using Thawstead.Engine.Particles;

namespace Thawstead.Game.Foundation.Feedback;

/// <summary>Lends out particle effects.</summary>
public interface IVFXFactory
{
    /// <summary>Starts an effect. With <paramref name="autoUtilise"/> it is taken back when it has died out.</summary>
    ParticleEffect Create(VFXType type, Vector3 position, Quaternion rotation, bool autoUtilise);

    void Release(VFXType type, ParticleEffect effect);
}
