/*
 * Runs a whole game until its first hero exists, then tells that hero's HarvestingAnimator
 * directly which weapon and spot to play, without giving the hero an order. Results are read from
 * Showing, the clip state on layer 0 of the same animator's player. Spot turns the names in the
 * test data into real spots of the running scene. The game is shared by the helpers of a test and
 * disposed after it.
 */
using Thawstead.Content.Animations;
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Foundation.Time;

namespace Thawstead.Tests.Game.Characters.Animation;

/// <summary>The shipped hero's animators: which clip each job shows, and how fast.</summary>
public sealed class HeroAnimatorTests : IDisposable
{
    private readonly TestGame game = new();

    public HeroAnimatorTests()
    {
        // Anders is the first entry of the factory's list, so it can only be read once that list
        // is filled.
        game.RunUntil(() => game.Get<IHeroFactory>().Heroes.Count > 0);
        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1", "FOOD_STORAGE_1");
    }

    private Hero Anders => game.Get<IHeroFactory>().Heroes[0];

    private ClipState? Showing => Anders.Node.Require<HarvestingAnimator>().ClipPlayer.Layer(0).Current;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("apple tree", WeaponType.None, "ShakeTree")]
    [InlineData("food storage", WeaponType.None, "PickUp")]
    [InlineData("standing pine", WeaponType.Axe, "Chop")]
    [InlineData("fallen pine", WeaponType.Axe, "SplitTrunk")]
    [InlineData("rock", WeaponType.Pickaxe, "Mine MineHard")]
    [InlineData("iron vein", WeaponType.Crowbar, "Mine MineHard")]
    [InlineData("loose logs", WeaponType.None, "PickUp")]
    public void EachSpotShowsItsOwnJob(string spotName, WeaponType weapon, string clips)
    {
        Anders.Node.Require<HarvestingAnimator>().PlayHarvesting(weapon, Spot(spotName));
        // Gives the game a short run between the request and the reading of layer 0.
        game.Run(0.05f);

        // A row may allow several clips: "Mine MineHard" splits into two names and either one
        // passes. With nothing showing, the name is null, which is not in the array, so the test
        // fails.
        Assert.Contains(Showing?.Clip.Name, clips.Split(' '));
    }

    [Fact]
    public void TheGlobalSpeedHurriesWork_ButNotTheTrudgeThroughSnow()
    {
        // Both speeds are measured before GlobalSpeed changes. Each helper starts its action
        // afresh, so the second call does not read a clip left over from the first.
        var (chop, trudge) = (ChopSpeed(), TrudgeSpeed());
        game.Get<IAccelerationService>().GlobalSpeed = 2;

        Assert.Equal(2 * chop, ChopSpeed(), 0.001);
        Assert.Equal(trudge, TrudgeSpeed(), 0.001);

        float ChopSpeed()
        {
            Anders.Node.Require<HarvestingAnimator>().PlayHarvesting(WeaponType.Axe, Spot("standing pine"));
            game.Run(0.05f);
            return Showing!.Speed;
        }

        float TrudgeSpeed()
        {
            Anders.ForcedMoveTo(Anders.Position + new Vector3(20, 0, 20), null);
            game.RunUntil(() => Showing?.Clip == HeroClips.WinterWalk);
            return Showing!.Speed;
        }
    }

    /// <summary>
    /// "standing pine" and "fallen pine" both start from the first wood spot and differ only in its
    /// progress. Names without an arm of their own, "iron vein" among them, end at iron.
    /// </summary>
    private IItemsSpot Spot(string name) =>
        name switch
        {
            "apple tree" => game.World.Scenes.Find<FoodGatheringSpot>()!,
            "food storage" => game.Get<IStoragesFactory>().Storages[ItemType.Food],
            "loose logs" => game.World.Scenes.Find<PileItemsSpot>()!,
            "standing pine" => Gathering(ItemType.Wood),
            "fallen pine" => Felled(Gathering(ItemType.Wood)),
            "rock" => Gathering(ItemType.Rocks),
            _ => Gathering(ItemType.Iron),
        };

    /// <summary>
    /// A FoodGatheringSpot is also a GatheringItemsSpot, so it has to be ruled out by type. First
    /// throws when the scene has no match.
    /// </summary>
    private GatheringItemsSpot Gathering(ItemType type) =>
        game
            .World.Scenes.FindAll<GatheringItemsSpot>()
            .First(spot => spot.Type == type && spot is not FoodGatheringSpot);

    private static GatheringItemsSpot Felled(GatheringItemsSpot pine)
    {
        // Changes the scene's own spot, not a copy, so the pine stays at half progress for the
        // rest of that test.
        pine.UpdateProgressBehaviour(0.5f, immediately: true);
        return pine;
    }
}
