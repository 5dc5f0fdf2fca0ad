/*
 * Plays the balloon through a whole TestGame: it drifts in a voyage, is tapped or paid for,
 * carries its crate to the fire, drops it and leaves. The crate becomes a box of heaps, one for
 * each kind of item, which gatherers empty. Most tests drop crates with the two helpers at the end
 * and restart at a chosen moment, since a paid crate must reach the player exactly once wherever
 * the restart falls.
 */
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Rewards;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Events;

/// <summary>The balloon's flights, the crates it drops and what becomes of them, also over restarts.</summary>
public sealed class AirdropTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Resolved at each use, so after a restart it is the balloon of the new launch.
    /// </summary>
    private AirdropBalloon Balloon => game.Get<AirdropBalloon>();

    [Fact]
    public void ADropIsSizedByTheStoragesAndTheUpgrade_AndTheOfflineOneAddsFood()
    {
        game.Buy("WOOD_STORAGE_3", "STONE_STORAGE_2", "FOOD_STORAGE_1");
        var upgrades = game.Get<PassiveUpgradeService>();
        upgrades.Upgrade(upgrades.PassiveUpgrades.Single(upgrade => upgrade.Type == PassiveUpgradeType.AirdropSize));
        Assert.Equal(20, upgrades.GetValue(PassiveUpgradeType.AirdropSize));
        var service = game.Get<AirdropService>();

        // Both lists are compared in order and with their zeros: a kind without a storage stays in
        // the reward at 0. Food has a storage here but is 0 in the timed drop.
        Assert.Equal(
            [(ItemType.Wood, 46), (ItemType.Rocks, 31), (ItemType.Iron, 0), (ItemType.Food, 0)],
            service.GetReward(AirdropType.ByTimer).Select(pair => (pair.Key, pair.Value))
        );
        Assert.Equal(
            [(ItemType.Wood, 82), (ItemType.Rocks, 55), (ItemType.Iron, 0), (ItemType.Food, 27)],
            service.GetReward(AirdropType.OfflineWindow).Select(pair => (pair.Key, pair.Value))
        );
        // An undefined type gives an empty reward and does not throw.
        Assert.Empty(service.GetReward((AirdropType)7));
    }

    [Fact]
    public void NoBalloonComesBeforeItsTrigger_AndOneComesWithinASecondAfterIt()
    {
        game.Buy("PICKAXE_1");
        // Waiting alone brings no balloon, even for 150 s. Only the purchase that follows does.
        game.Run(150, frameTime: 0.1f);
        Assert.False(Balloon.Node.Active);

        game.Buy("STONE_STORAGE_1");
        game.Run(1.2f);
        Assert.Equal(AirdropBalloonState.Voyage, Balloon.State);
        Assert.True(Balloon.DropView.Active);
    }

    [Fact]
    public void AnEmptiedCrateLeavesTheRegistryWithItsHeaps_SoTheSaveHoldsAndTheNextCrateIsNew()
    {
        game.Buy("WOOD_STORAGE_1", "STONE_STORAGE_1");
        var first = DropAndLand();
        // Copied while the box is whole, because the list is still needed after the box is
        // destroyed.
        var heaps = first.Heaps.ToList();
        var registry = game.Get<IItemSpotsFactory>();
        Assert.Contains(heaps.Find(heap => heap.Type == ItemType.Wood), registry.GetSpots(ItemType.Wood));
        List<IItemsSpot> removed = [];
        registry.SpotRemoved += removed.Add;

        var charges = game.Get<AirdropCharges>();
        Assert.True(charges.Node.Active);
        // Taking the last charge of the last heap is what ends the crate.
        foreach (var heap in heaps)
            heap.Take(heap.Charges);
        game.Run(0.1f);
        // The box goes at once, while the board with its charges needs up to a second more to
        // fade.
        Assert.True(first.Node.IsDestroyed);
        Assert.True(charges.Node.Active, "The board vanished without fading.");
        game.Run(1);
        Assert.False(charges.Node.Active);
        Assert.Null(Balloon.CurrentBox);
        // Each heap is reported removed once, in the order of the box.
        Assert.Equal(heaps, removed.Cast<AirdropItemsSpot>());

        var second = DropAndLand();
        Assert.NotSame(first, second);
        Assert.Contains(second.Heaps.Single(heap => heap.Type == ItemType.Wood), registry.GetSpots(ItemType.Wood));
        // A heap's save key names its kind and not its crate, so a heap of the first crate left in
        // the registry would share the key with the new one. The 13 read back belongs to the
        // second crate.
        AppLifetime.Instance.SaveAtEndOfFrame();
        game.Run(0.1f);
        Assert.Empty(game.Test.TakeFailures());
        Assert.Equal(13, game.Get<ISaveLoad>().Load<AirdropItemsSpot.SavedHeap>("AirdropItemsSpot_Wood").Count);
    }

    [Fact]
    public void ACrateDroppedOnALyingOneFillsItsHeapsOnceItHasFlownIn()
    {
        game.Buy("WOOD_STORAGE_1", "STONE_STORAGE_1");
        var box = DropAndLand();
        var wood = box.Heaps.Single(heap => heap.Type == ItemType.Wood);
        var last = wood.Charges;
        List<(int Change, double At)> changes = [];
        wood.OnCharge += heap =>
        {
            // Turns the running total into steps. A heap filled twice, or too early, would show up
            // as an extra step or a wrong time.
            changes.Add((heap.Charges - last, game.World.Clock.Time));
            last = heap.Charges;
        };

        Drop();
        // The time is taken when the balloon lets go, because the 2 s of flight into the box start
        // there.
        game.RunUntil(() => Balloon.State == AirdropBalloonState.Droping);
        var dropped = game.World.Clock.Time;
        game.Run(2.2f);

        Assert.Same(box, Balloon.CurrentBox);
        // Heap and box must agree on the sum, here 13 + 13 = 26, as the box's rewards are what
        // later tests read after a restart.
        Assert.Equal(wood.Charges, box.CurrentRewards[ItemType.Wood]);
        var (change, at) = Assert.Single(changes, change => change.Change > 0);
        Assert.Equal(13, change);
        Assert.InRange(at - dropped, 1.9, 2.1);
    }

    [Fact]
    public void ACrateStillHoldingItemsComesBackAfterARestart_AndAnEmptiedOneDoesNot()
    {
        game.Buy("WOOD_STORAGE_1", "STONE_STORAGE_1");
        var box = DropAndLand();
        box.Heaps.Single(heap => heap.Type == ItemType.Wood).Take(10);
        // Time for the change to reach the save, which the killed game has to be restored from.
        game.Run(0.5f);

        game.Restart(killed: true);
        var restored = Balloon.CurrentBox!;
        // The restored box lies there from the start, half a unit above the drop position, and the
        // balloon is already leaving.
        Assert.Equal(AirdropBalloonState.Leave, Balloon.State);
        // 13 - 10 = 3 wood is left, and the untouched rocks are still 13.
        Assert.Equal(3, restored.CurrentRewards[ItemType.Wood]);
        Assert.Equal(13, restored.CurrentRewards[ItemType.Rocks]);
        Assert.Equal(game.Get<Campfire>().AirdropPosition.Position + 0.5f * Vector3.UnitY, restored.Node.Position);

        foreach (var heap in restored.Heaps)
            heap.Take(heap.Charges);
        game.Run(0.5f);
        game.Restart(killed: true);
        Assert.Null(Balloon.CurrentBox);
    }

    [Theory]
    [InlineData(AirdropType.ByTimer, false, false)]
    [InlineData(AirdropType.ByTimer, true, true)]
    [InlineData(AirdropType.OfflineWindow, false, true)]
    [InlineData(AirdropType.OfflineWindow, true, false)]
    public void ACratePaidForAndStillInTheAirWhenTheGameIsLeftLandsAtTheNextLaunch_AndOnlyOnce(
        AirdropType kind,
        bool ontoALyingBox,
        bool killed
    )
    {
        game.Buy("WOOD_STORAGE_1", "STONE_STORAGE_1", "FOOD_STORAGE_1");
        var lying = 0;
        if (ontoALyingBox)
        {
            var heap = DropAndLand().Heaps.Single(heap => heap.Type == ItemType.Wood);
            // Makes the lying box differ from a new crate, so a box that was refilled or replaced
            // cannot pass for one that was added to.
            heap.Take(4);
            lying = heap.Charges;
        }
        var reward = game.Get<AirdropService>().GetReward(kind);
        // The offline crate is sent by the window's reward callback, the timed one by the booster
        // button. Both put the balloon on its way to the fire.
        if (kind == AirdropType.OfflineWindow)
            game.Get<OfflineRewardWindow>().OnRewarded(new(Success: true));
        else
            Drop();
        game.Run(2);
        Assert.Equal(AirdropBalloonState.MoveToDrop, Balloon.State);
        if (ontoALyingBox && killed)
        {
            // A crate for a lying box is in it only once it has flown in, 2 s after the drop.
            game.RunUntil(() => Balloon.State == AirdropBalloonState.Droping, mostSeconds: 30);
            game.Run(1);
        }

        game.Restart(killed);
        var box = Balloon.CurrentBox!;
        // With 9 lying and a crate of 13, the box must hold 22 wood. A timed crate may have no
        // entry for food, which then counts as 0.
        Assert.Equal(
            (lying + reward[ItemType.Wood], reward[ItemType.Food]),
            (box.CurrentRewards[ItemType.Wood], box.CurrentRewards.GetValueOrDefault(ItemType.Food))
        );
        Assert.Equal(game.Get<Campfire>().AirdropPosition.Position + 0.5f * Vector3.UnitY, box.Node.Position);
        Assert.Equal(AirdropBalloonState.Leave, Balloon.State);
        game.Run(0.5f);
        game.Restart();
        // A second restart must give the same sum. A crate still noted as on its way would be
        // added again here.
        Assert.Equal(lying + reward[ItemType.Wood], Balloon.CurrentBox!.CurrentRewards[ItemType.Wood]);
        Assert.Empty(game.Test.TakeFailures());
    }

    [Fact]
    public void ALandedCrateIsForgottenQuietly_SoTheNextLaunchFindsNothingDamaged()
    {
        game.Buy("WOOD_STORAGE_1", "STONE_STORAGE_1");
        // Noted before the restart, to show that the landed crate is neither lost nor doubled.
        var wood = DropAndLand().CurrentRewards[ItemType.Wood];
        game.Run(0.5f);

        game.Restart();
        Assert.Equal(wood, Balloon.CurrentBox!.CurrentRewards[ItemType.Wood]);
        // A leftover note of the landed crate could show itself as a warning at launch, so none
        // may be logged.
        Assert.DoesNotContain(game.Test.Entries, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void ACrateFlyingIntoTheBoxDoesNotTakeTheNextPaidCrateOffItsWay()
    {
        game.Buy("WOOD_STORAGE_1", "STONE_STORAGE_1");
        var wood = DropAndLand().Heaps.Single(heap => heap.Type == ItemType.Wood).Charges;
        Drop();
        game.RunUntil(() => Balloon.State == AirdropBalloonState.Droping, mostSeconds: 30);
        // Half a second after the drop the second crate is still flying into the box when the
        // third is paid for.
        game.Run(0.5f);
        Drop();
        // By now 2.5 s have passed since the drop: the second crate has arrived after 2 s, while
        // the balloon carries the third. The arrival may clear only its own crate from the save.
        game.Run(2);
        Assert.Equal(AirdropBalloonState.MoveToDrop, Balloon.State);

        game.Restart(killed: true);
        // Both later crates of 13 count, the landed one and the one on its way: 13 + 26 = 39.
        Assert.Equal(wood + 26, Balloon.CurrentBox!.CurrentRewards[ItemType.Wood]);
    }

    [Fact]
    public void ASecondCratePaidForWhileTheFirstIsOnItsWayToTheFireLandsWithIt()
    {
        game.Buy("WOOD_STORAGE_1", "STONE_STORAGE_1");
        var reward = game.Get<AirdropService>().GetReward(AirdropType.ByTimer)[ItemType.Wood];
        Drop();
        game.Run(2);
        Assert.Equal(AirdropBalloonState.MoveToDrop, Balloon.State);
        // Paid for before the first drop, so the balloon makes one drop that holds both rewards.
        Drop();
        game.RunUntil(() => Balloon.State == AirdropBalloonState.Droping, mostSeconds: 60);
        game.Run(2.2f);
        Assert.Equal(2 * reward, Balloon.CurrentBox!.CurrentRewards[ItemType.Wood]);

        // The doubled sum must also survive a kill, without either crate being added once more.
        game.Restart(killed: true);
        Assert.Equal(2 * reward, Balloon.CurrentBox!.CurrentRewards[ItemType.Wood]);
    }

    [Fact]
    public void DecliningTheOfferLetsTheBalloonDriftOnFromWhereItWas()
    {
        Balloon.Spawn(AirdropType.ByTimer);
        game.Run(2);
        Balloon.Tap();
        var held = Balloon.Node.Position;
        // The balloon is held while the offer is open. These 2 s must not be made up in one leap
        // afterwards.
        game.Run(2);
        Assert.Equal(AirdropBalloonState.Click, Balloon.State);

        game.Get<AirdropWindow>().NoThanks();
        game.Run(0.5f);
        Assert.Equal(AirdropBalloonState.Voyage, Balloon.State);
        // Half a second of drifting stays well below 4 units, so a larger distance means a jump.
        Assert.True(Vector3.Distance(held, Balloon.Node.Position) < 4, "The balloon jumped while the offer was open.");
    }

    // Zoomed in and out, on its first flight and on one after a drop, before and after a declined offer, and once
    // its crossing is done and it leaves.
    [Theory]
    [InlineData(0, false)]
    [InlineData(-20, false)]
    [InlineData(0, true)]
    [InlineData(-20, true)]
    public void ATapWhereTheBalloonIsDrawnOpensTheOffer(float notches, bool afterADrop)
    {
        // Fixes the size that the bounds in the loop below rely on.
        game.World.ScreenSize = new(1280, 720);
        game.Run(12);
        if (afterADrop)
        {
            game.Buy("WOOD_STORAGE_1", "STONE_STORAGE_1");
            DropAndLand();
            game.RunUntil(() => Balloon.State == AirdropBalloonState.Leave, mostSeconds: 60);
            game.Run(3);
        }
        game.World.Input.TurnWheel(notches);
        game.Run(1);
        Balloon.Spawn(AirdropType.ByTimer);
        var camera = game.World.Graphics.MainCamera!;
        var window = game.Get<AirdropWindow>();
        var taps = 0;
        // Ends when the balloon leaves its voyage, or after 40 rounds. Each tap uses up a further
        // 0.6 s of the flight.
        for (var second = 0; second < 40 && Balloon.State == AirdropBalloonState.Voyage; second++)
        {
            game.Run(1);
            var body = Balloon.DropView.Parent!;
            var size = body.Scale.Y;
            // The offsets are multiplied by the drawn size, so the points stay on the balloon when
            // it is scaled.
            var envelope = body.Position + Vector3.UnitY * 5.3f * size;
            Vector3[] drawn =
            [
                envelope,
                body.Position + Vector3.UnitY * 0.8f * size,
                Balloon.DropView.Position + Vector3.UnitY * size,
            ];
            // The three world points are fixed at the start of the round, but each is projected
            // only when its turn comes. The balloon drifts on in between, so the area that takes
            // taps has to allow for that.
            foreach (var point in drawn.Select(camera.WorldToScreen))
            {
                var at = new Vector2(point.X, point.Y);
                // A depth of 0 or less lies behind the camera, where the screen position means
                // nothing. Points outside the screen cannot be tapped either.
                if (point.Z <= 0 || at.X is < 0 or > 1280 || at.Y is < 0 or > 720)
                    continue;
                game.World.Input.Tap(at);
                game.Run(0.1f);
                Assert.True(
                    Balloon.State == AirdropBalloonState.Click && window.IsShown,
                    $"A tap on the balloon at {at} opened nothing, {second} s into its flight."
                );
                // Declining puts the balloon back on its voyage, which both the next tap and the
                // loop need.
                window.NoThanks();
                game.Run(0.5f);
                Assert.Equal(AirdropBalloonState.Voyage, Balloon.State);
                taps++;
            }
        }

        // Keeps the test from passing without testing: if the balloon were seldom in view, the
        // loop would skip nearly every point.
        Assert.True(taps > 20, $"The balloon was in view for only {taps} taps.");
    }

    [Fact]
    public void TheBalloonCanBeTappedWhereTheButtonBackToTheFireIsPutAway()
    {
        game.World.ScreenSize = new(1280, 720);
        game.Run(12);
        Balloon.Spawn(AirdropType.ByTimer);
        game.Run(10);
        var home = game.Get<WindowSwitcher>().Node.FindAll<Button>().Single(button => button.Node.Name == "Home");
        var camera = game.World.Graphics.MainCamera!;
        var envelope = Balloon.DropView.Parent!.Position + Vector3.UnitY * 5.3f * Balloon.DropView.Parent!.Scale.Y;
        // Finds the point at the envelope's height that lies under the button. From a height of 20
        // with a slope of -0.8, a height of 8 is reached at (8 - 20) / -0.8 = 15 along the ray.
        var ray = camera.ScreenRay(home.ScreenCenter);
        var beside = ray.At((envelope.Y - ray.Origin.Y) / ray.Direction.Y);
        var cameras = game.Get<CameraService>();
        // Moving the view by the level distance from that point to the envelope brings the balloon
        // under the button. The height is left out, so only the ground position of the view
        // changes.
        cameras.SetDefaultCameraLookAt(cameras.GetFocusPosition() + (envelope - beside) with { Y = 0 }, 0);
        game.Run(0.1f);
        // Near the fire the button is faded out but still in place, so the tap has to pass through
        // it to the balloon.
        Assert.Equal(0, home.Node.Require<OpacityGroup>().Alpha);

        game.World.Input.Tap(home.ScreenCenter);
        game.Run(0.1f);
        Assert.Equal(AirdropBalloonState.Click, Balloon.State);

        // Far from the fire, the button is there, and takes the view back.
        game.Get<AirdropWindow>().NoThanks();
        var fire = game.Get<Campfire>().Node.Position;
        // 60 units away the button shows again, and the same tap now has to go to it.
        cameras.SetDefaultCameraLookAt(fire + new Vector3(60, 0, 0), 0);
        game.Run(0.5f);
        game.World.Input.Tap(home.ScreenCenter);
        game.Run(2);
        Assert.True(Vector3.Distance(fire, cameras.GetFocusPosition()) < 1, "The button did not take the view back.");
    }

    /// <summary>
    /// Sends a paid crate through the booster button. IsFree is cleared first, and its return to
    /// true shows that the activation went through.
    /// </summary>
    private void Drop()
    {
        var button = game.Get<MainScreen>().Airdrop;
        button.IsFree = false;
        button.ActivateBooster();
        Assert.True(button.IsFree);
    }

    private AirdropBox DropAndLand()
    {
        Drop();
        game.RunUntil(() => Balloon.State == AirdropBalloonState.Droping, mostSeconds: 60);
        // A little over the 2 s a crate needs to fly into a lying box, so its items are counted
        // when the box is returned.
        game.Run(2.2f);
        return Balloon.CurrentBox!;
    }
}
