namespace Thawstead.Engine.Ui.Layout;

/// <summary>The rectangle of an element of the interface, in canvas units with y up.</summary>
/// <remarks>Its node stands at the pivot, so the node's scale and roll turn about that point.</remarks>
public sealed class Box : Component
{
    private Vector2 extent;
    private Vector2 slot;

    /// <inheritdoc cref="Anchors"/>
    public Rect Anchor
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    /// <summary>The box's own point, in shares of its size, that <see cref="Offset"/> places.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>Added to the size of the anchor, so along a stretched axis it is minus the margins.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The axes on which the box takes the size of its text or its stack.</summary>
    public Axes Hugs
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its share of the room left over in a stack.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps to its anchor even inside a stack.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Stops the finger, so that nothing behind it is touched.</summary>
    public bool Solid { get; set; }

    /// <summary>From the anchor, or from its slot in a stack, to the pivot. Changing it costs no layout.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Node.LocalPosition = new(slot + value, 0);
        }
    }

    /// <summary>The size that the box has once laid out; a hidden box works it out from its anchor.</summary>
    public Vector2 Extent
    {
        get
        {
            if (!IsRunning)
                return Measure(Node.Parent?.Get<Box>()?.Extent ?? Vector2.Zero);
            World.Ui.LayOut();
            return extent;
        }
    }

    /// <summary>Where the pivot is, in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            World.Ui.LayOut();
            return Node.Position.AsVector2();
        }
        set
        {
            World.Ui.LayOut();
            Offset = (Node.Parent?.ToLocal(new(value, 0)).AsVector2() ?? value) - slot;
        }
    }

    /// <summary>The rectangle in screen pixels, for a box that is not rolled.</summary>
    public Rect ScreenRect
    {
        get
        {
            World.Ui.LayOut();
            var (first, second) = (
                Node.ToWorld(new(Area.Min, 0)).AsVector2(),
                Node.ToWorld(new(Area.Max, 0)).AsVector2()
            );
            return new(Vector2.Min(first, second), Vector2.Max(first, second));
        }
    }

    /// <summary>The rectangle about the node, as of the last layout.</summary>
    public Rect Area => new(-Pivot * extent, (Vector2.One - Pivot) * extent);

    /// <summary>Shows progress with a fill that lies under a mask, by sliding its unfilled part out to the left.</summary>
    public void SlideToShow(float progress) => Offset = Offset with { X = -(1 - Maths.Clamp01(progress)) * Extent.X };

    internal float MeasureWidth(float room) =>
        (Hugs & Axes.Width) != 0 && Node.Get<IMeasured>() is { } content
            ? MathF.Max(Size.X, content.MeasureWidth())
            : Anchor.Width * room + Size.X;

    internal float MeasureHeight(float width, float room) =>
        (Hugs & Axes.Height) != 0 && Node.Get<IMeasured>() is { } content
            ? MathF.Max(Size.Y, content.MeasureHeight(width))
            : Anchor.Height * room + Size.Y;

    internal void Arrange(Rect place)
    {
        extent = place.Size;
        slot = place.Min + Pivot * extent;
        Node.LocalPosition = new(slot + Offset, 0);

        var (area, stack) = (Area, Node.Get<StackLayout>());
        stack?.Arrange(area);
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (Node.Children[index].Get<Box>() is { IsRunning: true } child && (stack is null || child.Floats))
                child.ArrangeWithin(area);
        }
    }

    protected override void OnEnable() => World.Ui.Invalidate();

    protected override void OnDisable() => World.Ui.Invalidate();

    protected internal override void OnRearranged() => World.Ui.Invalidate();

    private Vector2 Measure(Vector2 room)
    {
        var width = MeasureWidth(room.X);
        return new(width, MeasureHeight(width, room.Y));
    }

    private void ArrangeWithin(Rect parent)
    {
        var size = Measure(parent.Size);
        var corner = parent.Min + (Anchor.Min + Anchor.Size * Pivot) * parent.Size - Pivot * size;
        Arrange(new(corner, corner + size));
    }

    private void Change<T>(ref T stored, T value)
    {
        if (IsRunning && !EqualityComparer<T>.Default.Equals(stored, value))
            World.Ui.Invalidate();
        stored = value;
    }
}
