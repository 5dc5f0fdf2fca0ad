namespace Thawstead.Workbench.Scenes;

/// <summary>Finds children that stand on top of one another, which usually means one was placed twice.</summary>
public sealed class ShowTheSamePosObjects : Component
{
    private const float Closeness = 0.1f;

    public void FindCloseChildren()
    {
        var children = Node.Children;
        for (var first = 0; first < children.Count; first++)
        {
            for (var second = first + 1; second < children.Count; second++)
            {
                if (Vector3.Distance(children[first].Position, children[second].Position) <= Closeness)
                    Log.Info($"Found close child transforms: {children[first].Name} and {children[second].Name}");
            }
        }
    }
}
