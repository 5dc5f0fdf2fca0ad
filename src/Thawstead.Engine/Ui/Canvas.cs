using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Engine.Ui;

/// <summary>The root of a tree of boxes: it covers the screen, and scales its units so that node positions are pixels.</summary>
public sealed class Canvas : Component
{
    private Box? box;

    /// <summary>
    /// Stands in the world, seen through the main camera, and cannot be touched. Its node's scale turns canvas
    /// units into world units, so it shrinks with distance; it sits at the origin of the node that places it.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>Canvases of a higher order are drawn later and touched first, those in the world before all others.</summary>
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
            if (InWorld)
                return World.Graphics.MainCamera is { } camera
                    ? MathF.Sqrt(MathF.Abs(Projected(camera).GetDeterminant()))
                    : 0;
            var (matching, fitting) = (World.ScreenSize / ReferenceSize, World.ScreenSize / LeastSize);
            return MathF.Max(
                0.01f,
                MathF.Min(Maths.Lerp(matching.X, matching.Y, Match), MathF.Min(fitting.X, fitting.Y))
            );
        }
    }

    /// <summary>From this canvas's units to screen pixels, for a canvas in the world: flat, as it is small.</summary>
    internal Matrix3x2 Projected(Camera camera) => OnScreen(Node.WorldMatrix, camera);

    internal static Matrix3x2 OnScreen(in Matrix4x4 matrix, Camera camera)
    {
        var origin = camera.WorldToScreen(matrix.Translation);
        var across =
            camera.WorldToScreen(matrix.Translation + new Vector3(matrix.M11, matrix.M12, matrix.M13)) - origin;
        var up = camera.WorldToScreen(matrix.Translation + new Vector3(matrix.M21, matrix.M22, matrix.M23)) - origin;
        return new(across.X, across.Y, up.X, up.Y, origin.X, origin.Y);
    }

    internal void LayOut()
    {
        if (InWorld)
        {
            box?.Arrange(Rect.Around(Vector2.Zero, ReferenceSize));
            return;
        }
        var scale = PixelsPerUnit;
        Node.LocalScale = new(scale);
        box?.Arrange(Rect.Around(World.ScreenSize / 2, World.ScreenSize / scale));
    }

    protected override void OnCreate() => box = Node.Get<Box>() ?? Node.Add(new Box());

    protected override void OnEnable() => World.Ui.Add(this);

    protected override void OnDisable() => World.Ui.Remove(this);
}
