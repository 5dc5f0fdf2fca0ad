namespace Thawstead.Engine.Scene;

// Searches judge activity by the nodes' own switches, so they work alike on a tree that is still asleep.
public sealed partial class Node
{
    /// <summary>The first component of a type on this node, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a type on this node, which must have one.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this node or below it, depth first.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.Find<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every component of a type on this node or below it, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first node of that name below this one, active or not, depth first.</summary>
    /// <remarks>Walked by hand, as some look every frame and a query would allocate at each level.</remarks>
    public Node? FindNode(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
            if (child.FindNode(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every node below this one, depth first.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false) =>
        children
            .Where(child => includeInactive || child.Active)
            .SelectMany(child => child.Descendants(includeInactive).Prepend(child));

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
