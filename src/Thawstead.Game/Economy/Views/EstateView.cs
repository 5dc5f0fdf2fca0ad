using Thawstead.Game.Economy.Estates;

namespace Thawstead.Game.Economy.Views;

/// <summary>Something in the scene that follows the level of an estate's group.</summary>
public abstract class EstateView : Component
{
    public required EstateSettings Target { get; init; }

    public string Group => Target.GetGroupName();

    /// <summary>The view's estate was bought, in this launch or an earlier one.</summary>
    public virtual void Launch() { }

    /// <param name="level">From 1.</param>
    public virtual void OnGroupLevelChanged(int level) { }
}
