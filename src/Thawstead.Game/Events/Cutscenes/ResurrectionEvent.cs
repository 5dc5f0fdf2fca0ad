using Thawstead.Game.Economy.Estates;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>Brings the survivor figure beside it into the camp when its estate is bought.</summary>
public abstract class ResurrectionEvent : Component
{
    public int HeroIndex { get; init; }

    /// <summary>The survivor figure standing in the valley.</summary>
    public required Node Hero { get; init; }

    /// <summary>The estate whose purchase plays the event.</summary>
    public required EstateSettings Trigger { get; init; }

    /// <summary>Readies the figure while its estate is still to buy.</summary>
    public abstract void Init();

    public abstract Task Play();
}
