namespace Thawstead.Engine.Scene;

/// <summary>An object of the scene tree: a pose, components and children, asleep until the tree joins a scene.</summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private CancellationTokenSource? lifetime;
    private bool isSceneRoot;

    public World World { get; } = World.Current;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch; see <see cref="ActiveInTree"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Keeps a tree asleep in its place, where searches find it, until it has its dependencies.</summary>
    public bool Dormant
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the node is in a scene, with itself and all its ancestors active.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (lifetime ??= new()).Token;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            TellRearranged();
        }
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns this node, for writing a tree as one expression.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds children and returns this node, for writing a tree as one expression.</summary>
    public Node With(params IEnumerable<Node> added)
    {
        foreach (var child in added)
            AddChild(child);
        return this;
    }

    /// <summary>Adopts a node, which keeps its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Moves the node under another, or with none to the top of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose)
    {
        parent ??= World.Scenes.Active.Root;
        if (parent.IsWithin(this))
            throw new ArgumentException($"'{Name}' cannot become its own descendant.", nameof(parent));

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        TellRearranged();
        RefreshActivity();
    }

    /// <summary>Whether this node is the given one or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => World.Lifecycle.DestroyAtEndOfFrame(DestroyNow);

    public override string ToString() => Name;

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();

        foreach (var component in components.ToArray())
            component.DestroyNow();
        if (lifetime is not null)
            Guard.Run(lifetime.Cancel);
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Parent?.children.Remove(this);
    }

    private void TellRearranged()
    {
        foreach (var component in components)
            component.OnRearranged();
    }

    // The whole subtree changes before any component hears of it, so that callbacks see a settled tree.
    private void RefreshActivity()
    {
        if (!ActivityIsStale)
            return;
        List<Component> affected = [];
        FlipActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ActivityIsStale =>
        ActiveInTree != (Active && !Dormant && !IsDestroyed && (Parent?.ActiveInTree ?? isSceneRoot));

    private void FlipActivity(List<Component> affected)
    {
        ActiveInTree = !ActiveInTree;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.ActivityIsStale)
                child.FlipActivity(affected);
        }
    }
}
