/*
 * Plays combat effects through the effect factory: a torch impact returns to its pool by itself,
 * while healing lasts until the caller ends it.
 */
using R3;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Presentation.Effects;

/// <summary>Shows hurting and healing with pooled effects.</summary>
public sealed class CombatEffects(IVFXFactory factory) : ICombatEffects
{
    public void ShowTorchImpact(Vector3 position) =>
        factory.Create(VFXType.TorchImpact, position, Quaternion.Identity, autoUtilise: true);

    public IDisposable ShowHealing(Vector3 position)
    {
        var effect = factory.Create(VFXType.Heal, position, Quaternion.Identity, autoUtilise: false);
        // The caller owns the effect until it disposes of this handle, which gives it back.
        return Disposable.Create(() => factory.Release(VFXType.Heal, effect));
    }
}
