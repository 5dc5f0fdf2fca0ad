namespace Thawstead.Engine.Scene;

/// <summary>Lends out copies of a template: taking one activates its node, and releasing it deactivates it.</summary>
/// <param name="create">Makes one more element, already under its parent.</param>
public sealed class NodePool<T>(Func<T> create)
    where T : Component
{
    private const int MostIdle = 10000;

    private readonly List<T> idle = new(10);

    public T Take()
    {
        T element;
        if (idle.Count == 0)
        {
            element = create();
        }
        else
        {
            element = idle[^1];
            idle.RemoveAt(idle.Count - 1);
        }
        element.Node.Active = true;
        return element;
    }

    public void Release(T element)
    {
        if (idle.Contains(element))
            throw new InvalidOperationException($"{element} is in its pool already.");
        element.Node.Active = false;
        if (idle.Count < MostIdle)
            idle.Add(element);
        else
            element.Node.Destroy();
    }
}
