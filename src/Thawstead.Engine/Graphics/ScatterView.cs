namespace Thawstead.Engine.Graphics;

/// <summary>Shows thousands of unmoving copies of an opaque mesh with no node for each. They are placed when first drawn.</summary>
public sealed class ScatterView(Mesh mesh, Func<IEnumerable<Placement>> place) : Component
{
    public Mesh Mesh => mesh;

    public IReadOnlyList<Placement> Placements => field ??= [.. place()];

    public bool CastsShadow { get; init; } = true;

    protected override void OnEnable() => World.Graphics.Scatters.Add(this);

    protected override void OnDisable() => World.Graphics.Scatters.Remove(this);
}
