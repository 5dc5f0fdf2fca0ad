/*
 * Starts the speed, helper and airdrop boosters in the shipped game and checks how long each runs
 * and what it leaves behind. Most tests fetch a booster by its type through Get, activate it, and
 * run the game past its end. Long runs use coarse frames of 0.1 or 0.25 seconds, so the checks
 * around an end leave some room. The airdrop goes another way: its button either opens the offer
 * or sends the balloon, depending on IsFree.
 */
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Foundation.Time;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Rewards;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Events;

/// <summary>The three boosters, as the HUD's buttons start them.</summary>
public sealed class BoosterTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private IBooster Get(BoosterType type) => game.Get<Boosters>().Get(type);

    [Fact]
    public void TheSpeedBoosterDoublesTheCampForARunThatGrowsWithEachUse_AndARestartStartsAfresh()
    {
        var speed = Get(BoosterType.SpeedUp);
        var acceleration = game.Get<IAccelerationService>();
        speed.Activate();
        // Duration already tells the length of the next run. This one lasts 120 seconds, as the
        // checks at 119.5 and 120.5 show; each use adds 12, so it reads 132 now and 144 after the
        // second.
        Assert.Equal((true, 2f, 132), (speed.IsPlaying, acceleration.GlobalSpeed, speed.Duration));

        game.Run(119.5f, frameTime: 0.25f);
        Assert.Equal((true, 2f), (speed.IsPlaying, acceleration.GlobalSpeed));
        game.Run(1, frameTime: 0.25f);
        Assert.Equal((false, 1f, 0f), (speed.IsPlaying, acceleration.GlobalSpeed, speed.TimeRemain));

        speed.Activate();
        // The second run lasts 132 seconds, so 140 are enough to see it end.
        game.Run(140, frameTime: 0.25f);
        Assert.Equal((false, 144), (speed.IsPlaying, speed.Duration));
        game.Restart();
        Assert.Equal(120, Get(BoosterType.SpeedUp).Duration);
    }

    [Fact]
    public void TheHelperStaysTwoMinutes_AndTheBoosterRunsUntilHeHasLeft()
    {
        game.Buy("FIER_TOWER_0", "WORK_BENCH_1");
        var heroes = game.Get<IHeroFactory>().Heroes;
        var before = heroes.Count;
        var helper = Get(BoosterType.AddHero);
        helper.Activate();
        // The helper is the newest hero, and so the last in the list.
        var hero = heroes[^1];
        Assert.Equal(before + 1, heroes.Count);

        game.Run(120.2f, frameTime: 0.1f);
        // The time is up but the booster still plays, because the helper is marked to leave and
        // has yet to go.
        Assert.Equal((true, 0f), (helper.IsPlaying, helper.TimeRemain));
        Assert.True(hero.DestroyMarked);
        game.RunUntil(() => hero.Destroyed, mostSeconds: 90);
        // A moment more for the booster to notice that he has gone.
        game.Run(0.1f);
        Assert.False(helper.IsPlaying);
        Assert.DoesNotContain(hero, heroes);
    }

    [Fact]
    public void AFreeAirdropButtonOnlyOpensTheOffer_AndNeverCountsDown()
    {
        var airdrop = Get(BoosterType.Airdrop);
        Assert.True(game.Get<MainScreen>().Airdrop.IsFree);
        airdrop.Activate();
        game.Run(0.5f);

        Assert.True(game.Get<AirdropWindow>().IsShown);
        Assert.Equal("booster_airdrop_button", game.Get<AirdropWindow>().Placement);
        Assert.False(game.Get<AirdropBalloon>().Node.Active);
        Assert.False(airdrop.IsPlaying);
    }

    [Fact]
    public void AWatchedOfferSendsTheBalloonToTheFire_AndClosesTheOffer()
    {
        game.Get<AirdropWindow>().Show("booster_airdrop_button");
        game.Run(0.5f);
        var button = game.Get<MainScreen>().Airdrop;
        // With IsFree off, the same call sends the balloon and closes the offer; the button is
        // free again afterwards.
        button.IsFree = false;
        button.ActivateBooster();
        game.Run(0.5f);

        Assert.True(button.IsFree);
        Assert.False(game.Get<AirdropWindow>().Node.Active);
        Assert.Equal(AirdropBalloonState.MoveToDrop, game.Get<AirdropBalloon>().State);
    }
}
