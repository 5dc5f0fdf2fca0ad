using Thawstead.Game.Characters.StandingSpots;

namespace Thawstead.Game.Economy.Items;

/// <summary>A place that items are taken from.</summary>
public interface IItemsSpot
{
    /// <summary>The lowest is used first; 0 means no preference.</summary>
    int Order { get; }

    bool CanUse { get; }

    ItemType Type { get; }

    /// <summary>The look of the logs that it gives; see <see cref="WoodVariant"/>.</summary>
    int Variant { get; }

    /// <summary>The items left.</summary>
    int Charges { get; }

    Vector3 Position { get; }

    /// <summary>The factor on a hero's gathering time here.</summary>
    float TimeMultiplier { get; }

    InteractPoints InteractableObject { get; }

    Node Node { get; }

    void Take(int count);

    /// <summary>The animation that a hero plays here.</summary>
    string GetAnimationKey();

    /// <summary>Where the item just taken starts its flight to the taker.</summary>
    Vector3 GetItemRewardPosition(Vector3 userPosition);
}
