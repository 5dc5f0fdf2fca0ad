namespace Thawstead.Game.Characters.Animators;

/// <summary>The look of a tree that falls over before its last log is cut.</summary>
public interface IFallingTree
{
    /// <summary>True from the start of the fall until the tree grows back.</summary>
    bool WasDrop { get; }
}
