namespace Thawstead.Engine.Composition;

/// <summary>A service that its container starts once, after every instance is made and the tree is awake.</summary>
public interface IInitializable
{
    void Initialize();
}
