/*
 * Builds the beacon in a running game and checks its staged site at two moments: held partway
 * while the work goes on, and gone once the building is approved.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Presentation.Building;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Building;

/// <summary>The beacon's site, which goes up and comes down as one staged show.</summary>
public sealed class ToldSiteTests
{
    [Fact]
    public void ItRisesHoldsWhileTheWorkGoesOnAndClearsItselfAwayWhenTheEstateIsBought()
    {
        using var game = new TestGame();
        var (estates, builder) = (game.Get<IEstateFactory>(), game.Get<Builder>());
        var beacon = estates.Get("HEATBEACON_1");
        // The estates that the beacon depends on are bought first, so that its conditions are met
        // when building starts.
        foreach (var condition in beacon.Settings.Conditions)
            estates.GetEstateWithSettings(condition).Buy();
        builder.StartBuilding(beacon);
        game.Run(4);

        var site = Assert.Single(game.World.Scenes.FindAll<ConstructionAnimator>());
        var show = site.Node.Require<TimelinePlayer>();
        Assert.False(show.IsPlaying);
        // Not playing, yet past the first second and at least half a second short of the end: the
        // show is held in the middle.
        Assert.InRange(show.Time, 1, show.Duration - 0.5f);
        Assert.All(site.Node.Children.Where(piece => piece.Active), piece => Assert.True(piece.LocalScale.X > 0.9f));
        // An item with a cost of zero must get no pile.
        Assert.Equal(
            beacon.Settings.Items.Count(cost => cost.Value > 0),
            site.ItemsPiles.Count(pile => pile.Node.Active)
        );

        // Approval lets the show run on, and three seconds must be enough to clear the site and
        // buy the estate.
        builder.ApproveBuilding();
        game.Run(3);
        Assert.True(site.Node.IsDestroyed);
        Assert.True(beacon.IsBought);
    }
}
