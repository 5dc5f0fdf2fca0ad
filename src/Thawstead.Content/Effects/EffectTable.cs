/*
 * Maps each effect name to a factory and not to a finished effect, so building the table builds no
 * particles.
 */
using Thawstead.Engine.Particles;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Presentation.Effects;

namespace Thawstead.Content.Effects;

/// <summary>The effects that the rules ask for by name.</summary>
public static class EffectTable
{
    /// <summary>
    /// An effect type without an entry here has no factory in the table.
    /// </summary>
    public static VFXTable Create() =>
        new(
            new Dictionary<VFXType, Func<ParticleEffect>>
            {
                [VFXType.TorchImpact] = FireEffects.TorchImpact,
                [VFXType.Heal] = MagicEffects.Heal,
                [VFXType.BuildingComplete] = () => WorkEffects.BuildingComplete(),
                [VFXType.Scorch] = DeadEffects.Scorch,
            }
        );
}
