namespace Thawstead.Engine.Composition;

/// <summary>A service that its container steps every frame, after the components' late updates.</summary>
public interface ILateTickable
{
    void LateTick();
}
