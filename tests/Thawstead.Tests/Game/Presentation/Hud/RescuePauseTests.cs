/*
 * Follows the shipped game through the moments when a fire tower brings someone home, and checks
 * that the main screen's buttons stay away throughout. Control passes from a pause or a summer
 * show to a cutscene, and the buttons come back only after the last of them. The tests sample the
 * state at chosen seconds, so the lengths of their runs are part of what they check.
 */
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Harvesting;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Hud;

/// <summary>The shipped pause on the main screen when a fire tower brings someone home.</summary>
public sealed class RescuePauseTests
{
    [Fact]
    public void TheViewGoesToTheFireAndTheButtonsStepAsideBeforeTheRescueGoesOn()
    {
        using var game = new TestGame();
        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1", "WOOD_STORAGE_1");
        game.Run(3);
        var (camera, fire, screen) = (game.Get<CameraService>(), game.Get<Campfire>(), game.Get<MainScreen>());
        // Starts with the view 30 units from the fire, so finding it there later proves that the
        // pause moved it.
        camera.SetDefaultCameraLookAt(fire.Node.Position + new Vector3(30, 0, 0), 0.1f);
        game.Run(1);
        // Counted before the purchase, to show that the newcomer arrives only in the second second
        // after it.
        var heroes = game.Get<ICrew>().Members.Count;

        game.Purchase("FIER_TOWER_1");
        game.Run(1);
        Assert.InRange(Vector3.Distance(camera.GetFocusPosition(), fire.Node.Position), 0, 1);
        Assert.All(screen.Buttons, button => Assert.False(button.Active));
        // One second in, the view and the buttons have already changed but the crew has not, which
        // pins the order of events.
        Assert.Equal(heroes, game.Get<ICrew>().Members.Count);

        // The pause hands the buttons on to the thaw's scene, which gives them back as it ends.
        game.Run(1);
        Assert.True(game.Get<ICutsceneLauncher>().IsPlaying);
        Assert.All(screen.Buttons, button => Assert.False(button.Active));
        Assert.Equal(heroes + 1, game.Get<ICrew>().Members.Count);
        game.WatchTheStory();
        Assert.All(screen.Buttons, button => Assert.True(button.Active));
    }

    [Fact]
    public void TheSecondTowersSummerShowKeepsTheButtonsAwayToItsEnd()
    {
        using var game = new TestGame();
        game.Buy(["FIER_TOWER_0", "WORK_BENCH_1", "AXE_1", "WOOD_STORAGE_1", "FIER_TOWER_1"]);
        game.Buy(["FOOD_STORAGE_1", "PICKAXE_1", "STONE_STORAGE_1", "COAT_1"]);
        game.Run(3);
        var (builder, screen) = (game.Get<Builder>(), game.Get<MainScreen>());
        builder.StartBuilding(game.Get<IEstateFactory>().Get("FIER_TOWER_2"));
        // Fills the required goods directly, so building can start without any gathering.
        builder.Items!.Values.ToList().ForEach(goal => goal.Count = goal.Goal);
        game.Run(0.1f);
        // Gives the full building time in one call; the following run then covers the approval and
        // the start of the show.
        builder.Craft(builder.GetBuildingTime());

        game.Run(3.2f);
        var (show, launcher) = (game.Get<ISummerShow>(), game.Get<ICutsceneLauncher>());
        Assert.All(screen.Buttons, button => Assert.False(button.Active));
        Assert.True(show.IsShowing);
        // Tobben's scene waits for the show, and takes the buttons over from it.
        Assert.False(launcher.IsPlaying);
        game.RunUntil(() => launcher.IsPlaying, 3);
        // Checked right at the handover, with no further step: the show is over, the scene is
        // playing, and the buttons must not have come back in between.
        Assert.False(show.IsShowing);
        Assert.All(screen.Buttons, button => Assert.False(button.Active));
        game.WatchTheStory();
        Assert.All(screen.Buttons, button => Assert.True(button.Active));
    }
}
