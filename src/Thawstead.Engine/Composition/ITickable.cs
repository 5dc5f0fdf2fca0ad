namespace Thawstead.Engine.Composition;

/// <summary>A service that its container steps every frame, before the components update.</summary>
public interface ITickable
{
    void Tick();
}
