namespace Thawstead.Game.Economy.Spots;

/// <summary>Shows the share of a resource spot's charges that is left, from 1 down to 0.</summary>
public abstract class ProgressBehaviour : Component
{
    public abstract void Changed(float progress);

    public abstract void SetImmediately(float progress);
}
