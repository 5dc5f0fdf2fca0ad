namespace Thawstead.Game.Foundation.Posing;

/// <summary>After every frame, gives the nodes of one tree the poses of their namesakes in another.</summary>
public sealed class TransformCopy : Component, ILateUpdatable
{
    private readonly Dictionary<string, Node> targetChildMap = [];

    public Node? SourceParent { get; set; }

    public Node? TargetParent { get; set; }

    public void LateUpdate()
    {
        if (SourceParent is null || TargetParent is null)
            return;
        targetChildMap.Clear();
        foreach (var target in TargetParent.Descendants())
            targetChildMap[target.Name] = target;
        foreach (var source in SourceParent.Descendants())
        {
            if (targetChildMap.TryGetValue(source.Name, out var target))
                (target.Position, target.Rotation) = (source.Position, source.Rotation);
        }
    }
}
