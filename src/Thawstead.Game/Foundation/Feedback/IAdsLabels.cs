namespace Thawstead.Game.Foundation.Feedback;

/// <summary>The labels over things in the world that unlock after a number of ads.</summary>
public interface IAdsLabels
{
    /// <summary>One label a target, showing the ads watched against the goal.</summary>
    void AddCounter(Node target, Vector3 offset, int goal);

    void RemoveCounter(Node target);
}
