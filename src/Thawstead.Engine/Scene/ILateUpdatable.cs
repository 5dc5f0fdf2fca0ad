namespace Thawstead.Engine.Scene;

/// <summary>A component that is called every frame while it runs, after all updates, tweens and animation.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
