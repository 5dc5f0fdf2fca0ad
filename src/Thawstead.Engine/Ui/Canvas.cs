using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Engine.Ui;

/// <summary>The root of a tree of boxes: it covers the screen, and scales its units so that node positions are pixels.</summary>
public sealed class Canvas : Component
{
    private Box? box;

    /// <summary>Canvases of a higher order are drawn later and touched first.</summary>
    public int Order { get; init; }

    public Vector2 ReferenceSize { get; init; } = new(1600, 900);

    /// <summary>The canvas is never narrower or lower than this, so what fits here fits every screen.</summary>
    public Vector2 LeastSize { get; init; } = new(600, 840);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float Match
    {
        get;
        set
        {
            if (IsRunning && field != value)
                World.Ui.Invalidate();
            field = value;
        }
    } = 1;

    public float PixelsPerUnit
    {
        get
        {
            var (matching, fitting) = (World.ScreenSize / ReferenceSize, World.ScreenSize / LeastSize);
            return MathF.Max(
                0.01f,
                MathF.Min(Maths.Lerp(matching.X, matching.Y, Match), MathF.Min(fitting.X, fitting.Y))
            );
        }
    }

    internal void LayOut()
    {
        var scale = PixelsPerUnit;
        Node.LocalScale = new(scale);
        box?.Arrange(Rect.Around(World.ScreenSize / 2, World.ScreenSize / scale));
    }

    protected override void OnCreate() => box = Node.Get<Box>() ?? Node.Add(new Box());

    protected override void OnEnable() => World.Ui.Add(this);

    protected override void OnDisable() => World.Ui.Remove(this);
}
