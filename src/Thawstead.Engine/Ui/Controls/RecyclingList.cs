using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Engine.Ui.Controls;

/// <summary>A scrolling list that keeps views only for the rows in sight, and reuses those that leave.</summary>
public sealed class RecyclingList(Box content) : ScrollView(content)
{
    private readonly List<float> tops = [0];
    private readonly List<Component?> views = [];
    private readonly List<Component> idle = [];
    private float filledHeight;

    public IListSource? Source { get; set; }

    /// <summary>A view that has left the list, or a new one from the template.</summary>
    public T TakeView<T>(Func<T> template)
        where T : Component
    {
        if (idle.Find(view => view is T) is T recycled)
        {
            idle.Remove(recycled);
            recycled.Node.Active = true;
            return recycled;
        }
        var made = template();
        Content.Node.AddChild(made.Node);
        return made;
    }

    /// <summary>The view of a row, while it is in sight.</summary>
    public Component? ViewAt(int dataIndex) => views.ElementAtOrDefault(dataIndex);

    /// <summary>The <see cref="ScrollView.Position"/> that brings a row to the top edge.</summary>
    public float TopOf(int dataIndex) => tops[Math.Clamp(dataIndex, 0, tops.Count - 1)];

    /// <summary>Whether a row is seen whole while the list stands at its top.</summary>
    public bool IsWholeAtTop(int dataIndex) => TopOf(dataIndex + 1) <= ViewHeight;

    /// <summary>Asks the source for everything anew, and goes back to the top.</summary>
    public void Reload()
    {
        StopGliding();
        Content.Offset = Content.Offset with { Y = 0 };
        Refill();
    }

    /// <summary>Asks the source for everything anew, and stays where it is. Each row keeps its view, so a press survives.</summary>
    public void Refill()
    {
        var former = views.ToArray();
        views.Clear();
        tops.RemoveRange(1, tops.Count - 1);
        for (var (index, count) = (0, Source?.GetNumberOfCells(this) ?? 0); index < count; index++)
        {
            tops.Add(tops[^1] + Source!.GetCellViewSize(this, index));
            views.Add(null);
        }
        idle.InsertRange(0, former.OfType<Component>());
        Content.Size = Content.Size with { Y = tops[^1] };
        Position = Position;
        foreach (var view in idle)
            view.Node.Active = false;
    }

    public override void Update()
    {
        base.Update();
        if (filledHeight != ViewHeight)
            Position = Position;
    }

    protected override void OnScrolled()
    {
        filledHeight = ViewHeight;
        for (var index = 0; index < views.Count; index++)
        {
            if (IsInSight(index) || views[index] is not { } gone)
                continue;
            gone.Node.Active = false;
            idle.Add(gone);
            views[index] = null;
        }
        for (var (index, cell) = (0, 0); index < views.Count; index++)
        {
            if (IsInSight(index))
                views[index] ??= Placed(Source!.GetCellView(this, index, cell), index);
            cell += views[index] is null ? 0 : 1;
        }
    }

    private bool IsInSight(int index) => tops[index + 1] > Position && tops[index] < Position + filledHeight;

    private Component Placed(Component view, int index)
    {
        var box = view.Node.Require<Box>();
        (box.Anchor, box.Pivot) = (Anchors.TopEdge, new(0.5f));
        box.Offset = new(0, -(tops[index] + tops[index + 1]) / 2);
        return view;
    }
}
