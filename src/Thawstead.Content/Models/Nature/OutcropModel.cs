using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Nature;

/// <summary>Rock that is mined away: rubble that stays, and chunks about the same origin that vanish, first to last.</summary>
public sealed record OutcropModel(Mesh Rubble, IReadOnlyList<Mesh> Chunks)
{
    /// <summary>Every chunk in one, without the rubble.</summary>
    public Mesh Whole { get; } =
        Model.Of(pen =>
        {
            foreach (var chunk in Chunks)
                pen.Include(chunk);
        });
}
