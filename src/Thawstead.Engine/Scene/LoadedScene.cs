namespace Thawstead.Engine.Scene;

/// <summary>A named tree of nodes that is part of the world.</summary>
public sealed record LoadedScene(Node Root)
{
    public string Name => Root.Name;
}
