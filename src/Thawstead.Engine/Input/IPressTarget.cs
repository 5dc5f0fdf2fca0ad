namespace Thawstead.Engine.Input;

/// <summary>A component that hears the finger on its node, or on a node below it that has no such component.</summary>
public interface IPressTarget
{
    void Press() { }

    /// <summary>The finger was lifted, slid off or began to drag.</summary>
    void Release() { }

    /// <summary>The finger was lifted where it came down.</summary>
    void Tap() { }
}
