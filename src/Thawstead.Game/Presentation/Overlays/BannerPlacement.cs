using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Presentation.Overlays;

/// <summary>
/// Places a banner at the top of the screen: beneath the HUD's counters that reach under it, and, where buttons run
/// down a side of the screen beside it, or the screen itself is too narrow, made smaller until it passes them.
/// </summary>
/// <remarks>
/// It stands on a node of no size that holds the banner at its centre, so that it can scale the banner without
/// touching the banner's own show. What is in the way depends on the screen's shape, the stores built and the
/// language, so it reads the layout of the frame before rather than keeping a place for each size.
/// </remarks>
public sealed class BannerPlacement(Box banner) : Component, ILateUpdatable
{
    private const float Margin = 8;

    private Vector2 resting;

    /// <summary>The counters along the top, which it stands beneath; the hidden or faded out are passed over.</summary>
    public Box[] KeepBelow { get; init; } = [];

    /// <summary>The buttons down a side of the screen, which it is narrowed to pass.</summary>
    public Box[] KeepBeside { get; init; } = [];

    /// <summary>How far its show turns it either way, in degrees, and the most it scales it while it stays.</summary>
    public (float Degrees, float Scale) Sway { get; init; } = (0, 1);

    public void LateUpdate()
    {
        if (Node.Parent?.Get<Box>() is not { } parent)
            return;
        var place = Node.Require<Box>();
        var (half, turn) = (banner.Extent / 2, Sway.Degrees * Maths.DegreesToRadians);
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        var reach = Sway.Scale * new Vector2(cos * half.X + sin * half.Y, sin * half.X + cos * half.Y);
        var centre = Node.LocalPosition.AsVector2() - (place.Offset - resting);

        // Lowered under the counters over it, then moved aside or shrunk to pass the buttons beside it; twice, as
        // moving aside may bring it under another counter.
        var (x, top, scale) = (centre.X, centre.Y + reach.Y, 1f);
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var box in KeepBelow)
            {
                if (!TrySee(parent, box, out var counter))
                    continue;
                if (counter.Max.X + Margin > x - scale * reach.X && counter.Min.X - Margin < x + scale * reach.X)
                    top = MathF.Min(top, counter.Min.Y - Margin);
            }
            var (left, right) = (parent.Area.Min.X + Margin, parent.Area.Max.X - Margin);
            foreach (var box in KeepBeside)
            {
                if (!TrySee(parent, box, out var button))
                    continue;
                if (button.Max.Y + Margin <= top - 2 * scale * reach.Y || button.Min.Y - Margin >= top)
                    continue;
                if (button.Center.X > centre.X)
                    right = MathF.Min(right, button.Min.X - Margin);
                else
                    left = MathF.Max(left, button.Max.X + Margin);
            }
            scale = Maths.Clamp01((right - left) / MathF.Max(2 * reach.X, 1));
            var (first, last) = (left + scale * reach.X, right - scale * reach.X);
            x = Math.Clamp(centre.X, first, MathF.Max(first, last));
        }
        Node.LocalScale = new(scale);
        place.Offset = resting + new Vector2(x, top - scale * reach.Y) - centre;
    }

    protected override void OnCreate() => resting = Node.Require<Box>().Offset;

    /// <summary>The rectangle of a box that can be seen, in the units of the banner's parent.</summary>
    /// <remarks>One at a time, with nothing allocated, as this runs every frame.</remarks>
    private static bool TrySee(Box parent, Box box, out Rect seen)
    {
        var rect = box.ScreenRect;
        seen = default;
        if (!box.Node.ActiveInTree || box.Node.Get<OpacityGroup>() is { Alpha: 0 } || rect.IsEmpty)
            return false;
        var (corner, other) = (
            parent.Node.ToLocal(new(rect.Min, 0)).AsVector2(),
            parent.Node.ToLocal(new(rect.Max, 0)).AsVector2()
        );
        seen = new(Vector2.Min(corner, other), Vector2.Max(corner, other));
        return true;
    }
}
