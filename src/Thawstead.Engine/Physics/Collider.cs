namespace Thawstead.Engine.Physics;

/// <summary>A shape at a node that queries, rays and sensors can find.</summary>
public abstract class Collider : Component
{
    public const string DefaultLayer = "Default";

    private int solidVersion = -1;

    public string Layer { get; init; } = DefaultLayer;

    /// <summary>A trigger marks a volume; it blocks nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the node's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The shape in the world; good also while the collider is disabled.</summary>
    public Solid Solid
    {
        get
        {
            if (solidVersion != Node.PoseVersion)
                field = Shape(Node.ToWorld(Center), Vector3.Abs(Node.Scale));
            solidVersion = Node.PoseVersion;
            return field;
        }
    }

    public Bounds Bounds => Solid.Bounds;

    /// <summary>The cells that it is filed under.</summary>
    internal CellRange? Cells { get; set; }

    protected abstract Solid Shape(Vector3 center, Vector3 scale);

    protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        solidVersion = -1;
        if (IsRunning)
            Refile();
    }

    protected override void OnEnable()
    {
        Node.Moved += Refile;
        Refile();
    }

    protected override void OnDisable()
    {
        Node.Moved -= Refile;
        World.Physics.Remove(this);
    }

    private void Refile() => World.Physics.Refile(this);
}
