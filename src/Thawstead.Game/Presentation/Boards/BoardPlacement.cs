using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Presentation.Boards;

/// <summary>Slides a board's card sideways off the panels at the screen's edges, with its tail still on the site.</summary>
/// <remarks>It reads the layout of the frame before, which the pinned board follows within a frame.</remarks>
public sealed class BoardPlacement(Box card, float tailWidth) : Component, ILateUpdatable
{
    private const float Margin = 8;

    private float shift;

    /// <summary>What the card must not cover, such as the goal card; those that are hidden or faded out are passed over.</summary>
    public IReadOnlyList<Box> KeepClearOf { get; init; } = [];

    public void LateUpdate()
    {
        var rect = card.ScreenRect;
        if (rect.IsEmpty || card.Extent.X <= 0)
            return;
        var pixels = rect.Width / card.Extent.X;
        var resting = new Rect(rect.Min - new Vector2(shift * pixels, 0), rect.Max - new Vector2(shift * pixels, 0));
        var most = (rect.Width - tailWidth * pixels) / 2 - Margin * pixels;
        var wanted = 0f;
        foreach (var panel in KeepClearOf)
        {
            var placed = new Rect(resting.Min + new Vector2(wanted, 0), resting.Max + new Vector2(wanted, 0));
            if (!IsSeen(panel) || placed.Intersection(panel.ScreenRect.Grown(Margin * pixels)).IsEmpty)
                continue;
            var (right, left) = (
                panel.ScreenRect.Max.X + Margin * pixels - resting.Min.X,
                panel.ScreenRect.Min.X - Margin * pixels - resting.Max.X
            );
            wanted = Math.Clamp(Math.Abs(right) < Math.Abs(left) ? right : left, -most, most);
        }
        shift = wanted / pixels;
        card.Offset = card.Offset with { X = shift };
    }

    private static bool IsSeen(Box panel) =>
        panel.Node.ActiveInTree && panel.Node.Get<OpacityGroup>() is not { Alpha: 0 };
}
