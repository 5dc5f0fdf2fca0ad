using Thawstead.Engine.Ui.Drawing;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Engine.Ui;

/// <summary>A world's canvases. They are laid out only when something has changed and somebody looks or touches.</summary>
public sealed class UiSystem(World world)
{
    private readonly List<Canvas> canvases = [];
    private Vector2 laidOutFor;

    /// <summary>The node of the foremost solid box under a screen point.</summary>
    public Node? Hit(Vector2 point)
    {
        LayOut();
        for (var index = canvases.Count - 1; index >= 0; index--)
        {
            if (!canvases[index].InWorld && Hit(canvases[index].Node, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Refills the list with everything visible, from back to front.</summary>
    public void Collect(DrawList list)
    {
        LayOut();
        list.Clear();
        foreach (var canvas in canvases)
        {
            list.Through = canvas.InWorld ? world.Graphics.MainCamera : null;
            if (canvas.InWorld && list.Through?.WorldToViewport(canvas.Node.Position).Z is not > 0)
                continue;
            list.PixelsPerUnit = canvas.PixelsPerUnit;
            Collect(canvas.Node, list, 1, new Rect(Vector2.Zero, world.ScreenSize));
        }
        list.Through = null;
    }

    /// <summary>Brings every box up to date; free when nothing has changed.</summary>
    public void LayOut()
    {
        if (laidOutFor == world.ScreenSize)
            return;
        laidOutFor = world.ScreenSize;
        foreach (var canvas in canvases)
            canvas.LayOut();
    }

    internal void Invalidate() => laidOutFor = default;

    /// <summary>Canvases in the world are drawn before every canvas on the screen, so no label shows through a window.</summary>
    internal void Add(Canvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => DrawsBefore(other, canvas)) + 1, canvas);
        Invalidate();
    }

    private static bool DrawsBefore(Canvas other, Canvas canvas) =>
        other.InWorld == canvas.InWorld ? other.Order <= canvas.Order : other.InWorld;

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private static Node? Hit(Node node, Vector2 point)
    {
        if (!node.Active || node.Get<Box>() is not { } box || node.Get<OpacityGroup>() is { BlocksPointer: false })
            return null;
        if (node.Get<Mask>() is not null && !box.ScreenRect.Contains(point))
            return null;
        for (var index = node.Children.Count - 1; index >= 0; index--)
        {
            if (Hit(node.Children[index], point) is { } hit)
                return hit;
        }
        return box.Solid && box.ScreenRect.Contains(point) ? node : null;
    }

    private static void Collect(Node node, DrawList list, float opacity, Rect clip)
    {
        if (!node.Active || node.LocalScale.X == 0 || node.Get<Box>() is not { } box)
            return;
        opacity *= Maths.Clamp01(node.Get<OpacityGroup>()?.Alpha ?? 1);
        if (opacity <= 0)
            return;

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is not Graphic { IsRunning: true } graphic)
                continue;
            list.Begin(node, opacity, clip);
            graphic.Draw(list, box.Area);
        }

        if (node.Get<Mask>() is not null)
            clip = clip.Intersection(box.ScreenRect);
        for (var index = 0; index < node.Children.Count && !clip.IsEmpty; index++)
            Collect(node.Children[index], list, opacity, clip);
    }
}
