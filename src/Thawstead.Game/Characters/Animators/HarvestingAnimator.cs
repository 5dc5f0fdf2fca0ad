/*
 * Chooses the clip for a hero's work from the weapon and the spot, and plays it at the matching
 * upgrade's pace. Harvesting and shaking follow the gathering time, while putting down follows the
 * move speed. Each call returns a handle that reports the hits and the end.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;

namespace Thawstead.Game.Characters.Animators;

/// <summary>Shows a hero chopping, mining, picking and putting down.</summary>
public sealed class HarvestingAnimator : GradedAnimator
{
    private const string PickupKey = "Pickup";

    public required WeaponToClipDictionary Animations { get; init; }

    public required ClipTransition ShakeTree { get; init; }

    public required ClipTransition Put { get; init; }

    /// <summary>Chopping a trunk that lies on the ground.</summary>
    public required ClipTransition VerticalTimber { get; init; }

    public required IReadOnlyList<ClipTransition> MiningList { get; init; }

    public PlayingAnimation PlayHarvesting(WeaponType weapon, IItemsSpot spot) =>
        Play(ClipFor(weapon, spot), GetGatheringMultiplier(spot.Type));

    public PlayingAnimation PlayShakeTree() => Play(ShakeTree, GetGatheringMultiplier(ItemType.Food));

    public PlayingAnimation PlayPut() => Play(Put, GetMoveSpeedMultiplier());

    /// <summary>
    /// The order of the cases matters: food and a fallen trunk go by the spot whatever the weapon,
    /// and only then does the weapon count. A weapon that reaches the last case must have an entry
    /// in Animations, or the lookup throws.
    /// </summary>
    private ClipTransition ClipFor(WeaponType weapon, IItemsSpot spot) =>
        spot switch
        {
            // Food in an airdrop's heap is picked up: there is no tree to shake.
            { Type: ItemType.Food } when spot.GetAnimationKey() != PickupKey => ShakeTree,
            GatheringItemsSpot { Type: ItemType.Wood, ProgressBehaviour: IFallingTree { WasDrop: true } } =>
                VerticalTimber,
            _ when weapon is WeaponType.Crowbar or WeaponType.Pickaxe => World.Random.Pick(MiningList),
            _ => Animations[weapon],
        };
}
