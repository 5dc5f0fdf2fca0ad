/*
 * Construct subscribes to the target's purchase event, so an estate already bought in the save
 * does not fire it.
 */
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Economy.Estates;

/// <summary>Fires when an estate is bought.</summary>
public sealed class ConstructedFinishedTrigger : GameTrigger
{
    public required EstateSettings Target { get; init; }

    public void Construct(IEstateFactory estateFactory) =>
        estateFactory.GetEstateWithSettings(Target).Bought += _ => Shoot();
}
