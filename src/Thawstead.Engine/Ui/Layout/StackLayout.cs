/*
 * Places a box's children one after another and tells a hugging box how much room they need.
 * Length adds up the members that do not grow, ShareOf divides what is left among those that do,
 * and SizeOf turns that into each member's size. Box.Arrange sets its own extent, then calls
 * Arrange here, which passes each member its rectangle and so lays out the tree below it.
 */
namespace Thawstead.Engine.Ui.Layout;

/// <summary>Lines up the active children of its box, left to right or top to bottom.</summary>
/// <remarks>Across the line each child keeps to its own anchor, so it may stretch or hold to either side.</remarks>
public sealed class StackLayout : Component, IMeasured
{
    public bool Vertical { get; init; }

    public float Spacing { get; init; }

    public Vector2 Padding { get; init; }

    /// <summary>Where children that leave room over gather: 0 at the start, 1 at the end.</summary>
    public float Justify { get; init; }

    float IMeasured.MeasureWidth()
    {
        var width = Vertical ? 0 : Length(Vector2.Zero, out _);
        // Measured with no room, so a stretched anchor adds nothing to the width and only the
        // member's own size or content counts.
        for (var index = 0; Vertical && index < Node.Children.Count; index++)
            width = MathF.Max(width, Member(index)?.MeasureWidth(0) ?? 0);
        return width + 2 * Padding.X;
    }

    float IMeasured.MeasureHeight(float width)
    {
        var room = new Vector2(width - 2 * Padding.X, 0);
        var height = Length(room, out var growth);
        if (Vertical)
            return height + 2 * Padding.Y;

        // Along a row the widths must be shared out first, because a growing member's text wraps
        // to the width it gets.
        var share = ShareOf(room.X - height, growth);
        height = 0;
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (Member(index) is { } member)
                height = MathF.Max(height, SizeOf(member, room, share).Y);
        }
        return height + 2 * Padding.Y;
    }

    internal void Arrange(Rect area)
    {
        var inner = new Rect(area.Min + Padding, area.Max - Padding);
        var spare = (Vertical ? inner.Height : inner.Width) - Length(inner.Size, out var growth);
        var along = growth > 0 ? 0 : spare * Justify;
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (Member(index) is not { } member)
                continue;
            var size = SizeOf(member, inner.Size, ShareOf(spare, growth));
            var corner = inner.Min + (inner.Size - size) * member.Anchor.Center;
            // With y up, a column starts at Max.Y and works down, so the member's own height comes
            // off to reach its lower corner.
            corner = Vertical
                ? corner with
                {
                    Y = inner.Max.Y - along - size.Y,
                }
                : corner with
                {
                    X = inner.Min.X + along,
                };
            member.Arrange(new(corner, corner + size));
            along += (Vertical ? size.Y : size.X) + Spacing;
        }
    }

    /// <summary>
    /// Room for one unit of Grow: 120 spare over a growth of 3 gives 40, so a member with Grow 2
    /// gets 80.
    /// </summary>
    private static float ShareOf(float spare, float growth) => growth > 0 ? MathF.Max(0, spare) / growth : 0;

    private Box? Member(int index) =>
        Node.Children[index] is { Active: true } child && child.Get<Box>() is { Floats: false } box ? box : null;

    private Vector2 SizeOf(Box member, Vector2 room, float share)
    {
        if (member.Grow > 0 && !Vertical)
            return new(member.Grow * share, member.MeasureHeight(member.Grow * share, room.Y));
        // Room along the line is passed as 0, so an anchor stretches a member only across it.
        var width = member.MeasureWidth(Vertical ? room.X : 0);
        return new(width, member.Grow > 0 ? member.Grow * share : member.MeasureHeight(width, Vertical ? 0 : room.Y));
    }

    /// <summary>The length of the line without the members that grow.</summary>
    private float Length(Vector2 room, out float growth)
    {
        // Starts one gap short, as each member adds one: three of 10 with Spacing 4 give -4 + 3 *
        // 14 = 38. Growing members add their gap too, and an empty line ends at 0.
        var length = -Spacing;
        growth = 0;
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (Member(index) is not { } member)
                continue;
            var size = member.Grow > 0 ? Vector2.Zero : SizeOf(member, room, 0);
            length += (Vertical ? size.Y : size.X) + Spacing;
            growth += member.Grow;
        }
        return MathF.Max(0, length);
    }
}
