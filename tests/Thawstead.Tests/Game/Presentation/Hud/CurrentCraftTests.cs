/*
 * Starts a tower in the shipped game and moves the camera away from its site and back, watching
 * the construction card appear and vanish. In between it fills the required goods, which turns the
 * card from counting them to showing the building under way.
 */
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Sidebars;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Hud;

/// <summary>The shipped card of the construction in progress, which comes up while its site is out of sight.</summary>
public sealed class CurrentCraftTests
{
    [Fact]
    public void TheCardFollowsTheConstructionWhileTheViewIsElsewhere()
    {
        using var game = new TestGame();
        game.Run(3);
        game.WatchTheStory();
        var (builder, camera) = (game.Get<Builder>(), game.Get<CameraService>());
        // The card starts out inactive, so the search has to include inactive nodes to find it.
        var card = game.Get<WindowSwitcher>().Node.Find<CurrentCraft>(includeInactive: true)!;
        builder.StartBuilding(game.Get<IEstateFactory>().Get("FIER_TOWER_0"));
        game.Run(1);
        Assert.False(card.Node.Active);

        camera.SetDefaultCameraLookAt(builder.GetBuildingPosition() + new Vector3(60, 0, 60), 0.1f);
        game.Run(1);
        Assert.True(card.Node.Active);
        Assert.False(card.IsBuilding);
        Assert.Equal("0/3", card.Counters[0].Label.Text);

        // Raising each count to its goal directly stands for the gathering, so no hero has to
        // bring anything.
        builder.Items!.Values.ToList().ForEach(goal => goal.Count = goal.Goal);
        game.Run(0.5f);
        Assert.True(card.IsBuilding);

        // The construction is still going on, so it is the view of the site alone that puts the
        // card away.
        camera.SetDefaultCameraLookAt(builder.GetBuildingPosition(), 0.1f);
        game.Run(1);
        Assert.False(card.Node.Active);
    }
}
