namespace Thawstead.Game.Economy.Views;

/// <summary>Brings nodes into the scene with the first level of its group.</summary>
public sealed class EnableIfBought(params IReadOnlyList<Node> targets) : EstateView
{
    public override void OnGroupLevelChanged(int level)
    {
        foreach (var target in targets)
            target.Active = true;
    }
}
