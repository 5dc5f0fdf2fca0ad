using Thawstead.Engine.Particles;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Presentation.Effects;

/// <summary>The template of each kind of effect; a template's own position is its offset from where it is shown.</summary>
public sealed record VFXTable(IReadOnlyDictionary<VFXType, Func<ParticleEffect>> Templates)
{
    public Func<ParticleEffect> this[VFXType type] => Templates[type];
}
