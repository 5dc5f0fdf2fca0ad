namespace Thawstead.Game.Economy.Views;

/// <summary>Takes nodes out of the scene once its group reaches a level, as the warmth does with ice.</summary>
public sealed class DisableIfBought(params IReadOnlyList<Node> targets) : EstateView
{
    /// <summary>The group level, from 1, that takes them away.</summary>
    public required int Level { get; init; }

    public override void OnGroupLevelChanged(int level)
    {
        if (level < Level)
            return;
        foreach (var target in targets)
            target.Active = false;
    }
}
