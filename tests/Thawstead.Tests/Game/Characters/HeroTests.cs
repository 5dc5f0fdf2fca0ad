/*
 * Follows heroes through work, wounds, death, upgrades and restarts in a whole running game,
 * started anew for each test with the story already watched. Start sets an estate under
 * construction and leaves the work to the hero, while game.Buy brings the camp to a given level
 * directly. Hurt strikes through the game's own AttackImpactHandler. Heroes and Anders read the
 * factory's list on each use, so they show the present heroes even after a restart.
 */
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Composition;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Heroes.States;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Foundation.Time;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Characters;

public sealed class HeroTests : IDisposable
{
    private readonly TestGame game = new();

    public HeroTests()
    {
        game.RunUntil(() => Heroes.Count > 0);
        game.WatchTheStory();
    }

    private IReadOnlyList<Hero> Heroes => game.Get<IHeroFactory>().Heroes;

    private Hero Anders => Heroes[0];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.33f)]
    public void AHeroFetchesWoodAndLightsTheFirstFireWithinAMinute(float frameTime)
    {
        var fire = Start("FIER_TOWER_0");
        // The same minute is played in fine and in coarse steps; walking, gathering and delivery
        // must not depend on the length of a frame.
        game.Run(60, frameTime);

        Assert.True(fire.IsBought);
        Assert.IsType<HeroIdle>(Anders.CurrentState);
        Assert.Equal((0, WeaponType.None), (Anders.Backpack.CountIncludeTransitions, Anders.CurrentWeapon));
    }

    [Theory]
    [InlineData(typeof(Gathering))]
    [InlineData(typeof(DeliverItems))]
    public void AnOrderDroppedUnderAHeroEndsItsStateAndTheWorkGoesOn(Type state)
    {
        var fire = Start("FIER_TOWER_0");
        game.RunUntil(() => Anders.CurrentState?.GetType() == state);
        // Lets the state run a little, so the request is dropped in the middle of it and not on
        // entry.
        game.Run(0.1f);

        // Takes the order away without telling the state, which must end by itself. The hero then
        // has to find the work again, or the fire is not bought in time.
        Anders.Harvester.Request = null;

        game.RunUntil(() => fire.IsBought, 60);
    }

    [Fact]
    public void ColdSlowsABadlyHurtHeroUntilAnotherKindOfBlow()
    {
        var speed = Anders.MovingAgent.Speed;

        // The blows add up and run from left to right, so their order matters. About 60% of the
        // health is left after the first, 40% after the second and 39% after the third. Speed
        // halves between the first two, and the claws lift the cold although the hero is worse off
        // than before.
        Assert.Equal(
            [speed, speed / 2, speed],
            [SpeedAfter(WeaponType.Snow, 0.4f), SpeedAfter(WeaponType.Snow, 0.2f), SpeedAfter(WeaponType.Claws, 0.01f)]
        );

        float SpeedAfter(WeaponType weapon, float share)
        {
            Hurt(weapon, share);
            game.Run(0.1f);
            return Anders.MovingAgent.Speed;
        }
    }

    [Fact]
    public void AFallenHeroDiesOnceAndRisesAtTheFire()
    {
        var deaths = 0;
        Anders.Die += _ => deaths++;
        // Starts 18 units out, so that being within 7 of the centre later shows the hero was moved
        // to the fire.
        Anders.Node.Position = new Vector3(0, 0, -18);

        Assert.True(Hurt(WeaponType.Claws, 1));
        // A blow on the fallen hero still reports a kill, but must not raise Die again.
        Assert.True(Hurt(WeaponType.Claws, 1));
        game.Run(0.5f);
        Assert.Equal((1, true, true), (deaths, Anders.IsDead, Anders.IsNeutral));

        game.RunUntil(() => !Anders.IsDead);
        Assert.InRange(Anders.Position.Length(), 0, 7);
    }

    [Fact]
    public void AHiddenHeroIsLeftOutOfWorkAndFights()
    {
        Anders.Node.Active = false;

        Assert.True(Anders.IsNeutral);
        Assert.False(Anders.Harvester.IsAvailable());
    }

    [Fact]
    public void HeroesCarryTheToolsAndBackpackOfTheCampsLevels_AlsoAfterARestart()
    {
        Assert.Equal([ToolModels.Axes[0], ToolModels.Crowbars[0], ToolModels.Backpacks[0]], Looks(Anders));

        game.Buy("AXE_1", "STRONG_AXE_1", "STRONG_AXE_2", "CROWBAR_1", "CROWBAR_2", "BACKPACK_1", "BACKPACK_2");
        // The indices follow from the purchases: three axe upgrades reach model 2, as the first
        // axe keeps model 0. Likewise two crowbars reach only 1, while two backpacks reach 2.
        Mesh[] upgraded = [ToolModels.Axes[2], ToolModels.Crowbars[1], ToolModels.Backpacks[2]];
        Assert.Equal(upgraded, Looks(Anders));

        game.Restart();
        game.RunUntil(() => Heroes.Count > 0);
        Assert.Equal(upgraded, Looks(Anders));

        static Mesh[] Looks(Hero hero) =>
            [
                hero.Weapons[WeaponType.Axe].Require<MeshView>().Mesh,
                hero.Weapons[WeaponType.Crowbar].Require<MeshView>().Mesh,
                hero
                    .Node.FindAll<EquipmentLook>(includeInactive: true)
                    .Single(look => look.Group == "BACKPACK")
                    .Node.Require<MeshView>()
                    .Mesh,
            ];
    }

    [Fact]
    public void WhatIsCarriedOrFlyingIntoAStorageOutlastsAQuit_AndIsDeliveredAfterIt()
    {
        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1", "WOOD_STORAGE_1", "FIER_TOWER_1");
        var storage = game.Get<IStoragesFactory>().Storages[ItemType.Wood];
        // Waits for a moment when goods are in backpacks and at least one item is on its way into
        // the storage, since only then does the quit put both at risk.
        game.RunUntil(() => Carried() >= 2 && storage.CountIncludeTransitions > storage.Count, 120);
        var (carried, stored) = (Carried(), storage.CountIncludeTransitions);

        game.Restart();
        game.RunUntil(() => Heroes.Count > 1);
        storage = game.Get<IStoragesFactory>().Storages[ItemType.Wood];
        // Items in flight come back as landed: a storage with 3 inside and 1 on the way returns
        // with a plain Count of 4.
        Assert.Equal((carried, stored), (Heroes.Sum(hero => hero.Backpack.Count), storage.Count));

        // Nothing is lost or doubled when the stock ends at exactly the sum of both.
        game.RunUntil(() => storage.Count == carried + stored, 60);

        int Carried() => Heroes.Sum(hero => hero.Backpack.CountIncludeTransitions);
    }

    [Fact]
    public void HeroesWhoHaveJoinedAreBackAfterARestart()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1");
        game.Run(1);
        game.Restart();

        // Read straight after the restart with no run in between, so the heroes must be back by
        // then, in the order they joined.
        Assert.Equal(["Hero 1 Anders", "Hero 2 Mira"], Heroes.Select(hero => hero.Node.Name));
    }

    [Fact]
    public void AnExpeditionCutShortByAQuitHasItsHeroBackInHiding()
    {
        var skin = game.Get<CharacterSettings>().RandomHeroes[0];
        var found = new CheatTrigger { Name = "Found" };
        // Marks the hero as found while the expedition's trigger has not happened, which is the
        // state a quit in mid-expedition leaves behind.
        found.Load(happened: true);
        var entry = new HeroUnlockData(found, skin)
        {
            ExpeditionTrigger = new CheatTrigger { Name = "Rescued" },
            Interacts = game.World.Spawn(new Node { LocalPosition = new(0, 0, -18) }),
        };

        // The unlocker is created here and not by the container, so its dependencies must be
        // injected before Initialize.
        game.Get<Container>().Inject(new HeroesUnlocker([entry])).Initialize();

        Assert.Equal([true, false], Heroes.Select(hero => hero.Node.Active));
    }

    [Fact]
    public void TheGlobalSpeedHurriesWalkingAndWork()
    {
        var speed = Anders.MovingAgent.Speed;

        game.Get<IAccelerationService>().GlobalSpeed = 2;

        Assert.Equal((2 * speed, 2f), (Anders.MovingAgent.Speed, Anders.WorkSpeed));
    }

    [Fact]
    public void AHeroMarkedToGoWalksOutOfSightAndIsForgotten()
    {
        // Kept in a local, because Anders indexes a list that is empty once the hero has gone.
        var hero = Anders;
        hero.DestroyMarked = true;

        game.RunUntil(() => hero.Destroyed);

        Assert.Empty(Heroes);
        Assert.True(hero.Position.Length() > 7);
    }

    private Estate Start(string key)
    {
        var estate = game.Get<IEstateFactory>().Get(key);
        // Only begins the building; IsBought turns true later, when the hero has done the work.
        game.Get<Builder>().StartBuilding(estate);
        return estate;
    }

    private bool Hurt(WeaponType weapon, float share)
    {
        // The damage is a share of full health, not of what is left, so 1 kills from any state.
        game.Get<AttackImpactHandler>().Attack(Anders, weapon, share * Anders.MaxHp, default, default, out var isKill);
        return isKill;
    }
}
