/*
 * Builds the valley's scenery and compares it with the map: tall copies must stay out of the
 * workplaces, and the navigation laid over it must block the pond and groves only.
 */
using Thawstead.Content.Valley;
using Thawstead.Engine.Graphics;

namespace Thawstead.Tests.Content.Valley;

/// <summary>The scenery leaves room for the game.</summary>
public sealed class ValleySceneryTests
{
    private static readonly Place[] Workplaces = [.. ValleyMap.Plots, .. ValleyMap.Clearings];

    [Fact]
    public void NothingTallStandsWherePeopleWork()
    {
        using var test = new TestWorld();
        // Height is the mesh's top times the copy's own scale: a top of 1 scaled by 2 gives 2 and
        // counts as tall.
        var tall = ValleyScenery
            .Create()
            .FindAll<ScatterView>(includeInactive: true)
            .SelectMany(view => view.Placements.Where(copy => view.Mesh.Bounds.Max.Y * copy.Scale.Y > 1.5f))
            .ToList();

        Assert.NotEmpty(tall);
        Assert.DoesNotContain(tall, copy => Workplaces.Any(place => place.Contains(copy.Position)));
    }

    [Fact]
    public void ThePondAndTheGrovesAreImpassableAndNoWorkplaceIs()
    {
        using var test = new TestWorld();
        test.World.Spawn(ValleyScenery.Create());
        // Laid after the spawn, so that the scenery is there to block the way.
        test.World.Navigation.Lay(ValleyMap.WalkableRadius);

        Assert.All([ValleyMap.Pond, .. ValleyMap.Groves], place => Assert.False(IsWalkable(place)));
        Assert.All(Workplaces, place => Assert.True(IsWalkable(place)));

        bool IsWalkable(Place place) => test.World.Navigation.IsWalkable(place.Position);
    }
}
