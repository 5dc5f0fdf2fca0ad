using Thawstead.Engine.Particles;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Presentation.Effects;

namespace Thawstead.Game.Presentation.Spots;

/// <summary>Answers a blow with a burst of particles.</summary>
public sealed class VfxShowImpact(Func<ParticleEffect> template) : ImpactBehaviour
{
    /// <summary>Whether the burst comes from the spot, or from where the blow did.</summary>
    public bool IsFixedVFXPosition { get; init; } = true;

    private EffectPool Pool => field ??= new(World, template);

    public override void Impact(Vector3 fromPosition)
    {
        var effect = Pool.Play(IsFixedVFXPosition ? Node.Position + Pool.Offset : fromPosition, Quaternion.Identity);
        Pool.ReleaseWhenDone(effect, Node.Lifetime).Forget();
    }
}
