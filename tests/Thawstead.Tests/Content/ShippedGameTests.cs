/*
 * Takes the shipped game through its launch, an orderly restart and a kill, and checks what comes
 * out on the other side. Each test owns its game and disposes of it at the end. After a restart
 * the tests ask for services, triggers and texts again, so that they read what was loaded and not
 * what was in memory before.
 */
using Thawstead.Content.Settings;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Foundation.Time;
using Thawstead.Game.Presentation.Boot;

namespace Thawstead.Tests.Content;

/// <summary>The shipped game from launch to restart.</summary>
public sealed class ShippedGameTests
{
    [Fact]
    public void TheLoadingScreenGivesWayToTheMainScene()
    {
        using var game = new TestGame();
        var screen = game.World.Scenes.Find<LoadingScreen>()!;

        game.Run(1.2f);

        Assert.False(screen.Node.Active);
        // Main is added beside Boot, which stays loaded, and becomes the active scene.
        Assert.Equal(["Boot", "Main"], game.World.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("Main", game.World.Scenes.Active.Name);
        Assert.DoesNotContain(game.Test.Entries, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void ARestartKeepsTheClockTheTriggersAndTheLanguage()
    {
        using var game = new TestGame();
        game.Run(3.5f);
        game.Purchase("FIER_TOWER_0");
        LocalizationStrings.Instance.SetLanguage("German");

        game.Restart();

        // 3.5 s were played, and whole seconds come back: 3.
        Assert.Equal(3, game.Get<IGameTimeService>().ElapsedSeconds);
        Assert.True(ShippedTriggers.Current.FirstLaunch.Happened);
        Assert.True(ShippedTriggers.Current.Built(ShippedEstates.FireTower0).Happened);
        // An estate that was not bought must stay unbuilt, or the check above would pass with all
        // triggers set.
        Assert.False(ShippedTriggers.Current.Built(ShippedEstates.Axe1).Happened);
        Assert.Equal("Axt", LocalizationStrings.Instance.GetLocalizedString(ShippedEstates.Axe1.Name));
    }

    [Fact]
    public void AKillCostsLessThanTenSecondsAndNoPurchase()
    {
        using var game = new TestGame();
        game.Run(14.5f);
        game.Restart(killed: true);
        // At least 9 of the 14.5 s must survive, so the kill may cost 5.5 s at most here.
        Assert.InRange(game.Get<IGameTimeService>().ElapsedSeconds, 9, 10);

        game.Get<IHeroGradesService>().Upgrade(HeroUpgrade.MovementSpeed);
        // A single step passes between the upgrade and the kill, so the level cannot wait for a
        // later periodic save.
        game.Test.Step();
        game.Restart(killed: true);
        Assert.Equal(1, game.Get<IHeroGradesService>().GetCurrentLevel(HeroUpgrade.MovementSpeed));
    }
}
