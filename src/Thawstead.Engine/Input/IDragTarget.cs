namespace Thawstead.Engine.Input;

/// <summary>A component of the interface that takes the drags and wheel turns over it.</summary>
public interface IDragTarget
{
    /// <param name="pixels">The finger's travel since the last call, which comes every frame.</param>
    void Drag(Vector2 pixels);

    void Drop();

    void Roll(float notches);
}
