/*
 * Checks which estate views are launched and which are told their group's level, at start-up and
 * after a purchase. Recorders standing in the world write down each call, so the order of the
 * calls is checked as well.
 */
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Views;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Tests.Game.Economy.Views;

public sealed class EstatesViewFactoryTests
{
    [Fact]
    public void ALaunchLightsOnlyTheViewsOfBoughtLevels()
    {
        using var test = new TestWorld();
        test.World.Storage.Save.Save("SHED_1", true);
        test.World.Storage.Save.Save("SHED_2", true);
        List<string> heard = [];
        foreach (var key in (string[])["SHED_1", "SHED_2", "SHED_3"])
            test.Spawn(new Recorder(heard) { Target = new(key) });
        var estates = new EstateFactory(new FileSaveLoad(test.World), [new("Shed_1"), new("Shed_2"), new("Shed_3")]);
        var views = new EstatesViewFactory(test.World, estates);

        views.Initialize();
        // Only the two bought views launch, and they do so before any view hears the level. The
        // level goes to the whole group, so the unbought SHED_3 hears 2 as well.
        Assert.Equal(["SHED_1 launched", "SHED_2 launched", "SHED_1 at 2", "SHED_2 at 2", "SHED_3 at 2"], heard);

        heard.Clear();
        estates.Get("SHED_3").Buy();
        Assert.Equal(["SHED_3 launched", "SHED_1 at 3", "SHED_2 at 3", "SHED_3 at 3"], heard);
    }

    private sealed class Recorder(List<string> heard) : EstateView
    {
        public override void Launch() => heard.Add($"{Target} launched");

        public override void OnGroupLevelChanged(int level) => heard.Add($"{Target} at {level}");
    }
}
