namespace Thawstead.Engine.Scene;

/// <summary>The scenes of a world, which load side by side.</summary>
public sealed class SceneList
{
    private readonly List<LoadedScene> loaded = [];

    public IReadOnlyList<LoadedScene> Loaded => loaded;

    /// <summary>Where spawned nodes go: the first scene until another is chosen.</summary>
    public LoadedScene Active
    {
        get => field ??= loaded.Count > 0 ? loaded[0] : Add(new Node("Untitled"));
        set;
    }

    /// <summary>Wakes a detached tree as a scene named after its root.</summary>
    public LoadedScene Add(Node root)
    {
        var scene = new LoadedScene(root);
        loaded.Add(scene);
        root.BecomeSceneRoot();
        return scene;
    }

    /// <summary>Builds a scene over the next few frames, and wakes all of it at once.</summary>
    public SceneLoad Load(string name, IReadOnlyList<Func<Node>> pieces) => new(this, new Node(name), pieces);

    public T? Find<T>(bool includeInactive = false)
        where T : class => loaded.Select(scene => scene.Root.Find<T>(includeInactive)).OfType<T>().FirstOrDefault();

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. loaded.SelectMany(scene => scene.Root.FindAll<T>(includeInactive))];

    internal void DestroyAll()
    {
        for (var index = loaded.Count - 1; index >= 0; index--)
            loaded[index].Root.DestroyNow();
    }
}
