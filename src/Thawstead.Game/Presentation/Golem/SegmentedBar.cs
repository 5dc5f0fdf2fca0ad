namespace Thawstead.Game.Presentation.Golem;

/// <summary>A bar of equal segments, each of which fills before the next begins.</summary>
public sealed class SegmentedBar : Component
{
    private PositionOffsetBar[]? segments;

    public IReadOnlyList<PositionOffsetBar> Segments => segments ??= [.. Node.FindAll<PositionOffsetBar>(true)];

    /// <summary>A progress that ends on a boundary fills that segment rather than starting the next.</summary>
    public void Set(float progress)
    {
        var all = Segments;
        if (all.Count == 0)
            return;
        var share = 1f / all.Count;
        var (current, rest) = (0, progress);
        while (share < rest && current < all.Count - 1)
            (current, rest) = (current + 1, rest - share);
        for (var index = 0; index < all.Count; index++)
            all[index]
                .Set(
                    index < current ? 1
                    : index > current ? 0
                    : MathF.Min(rest / share, 1)
                );
    }

    protected override void OnCreate() => segments ??= [.. Node.FindAll<PositionOffsetBar>(true)];
}
