/*
 * Shows, removes and replays a construction site of three pieces, whose names decide how each one
 * moves, and waits on the returned tasks to learn when a move is over.
 */
using Thawstead.Content.Effects;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Building;

public sealed class ConstructionAreaAnimatorTests
{
    [Fact]
    public void PiecesDropInByTheirNamesAndShrinkAway()
    {
        using var test = new TestWorld();
        var site = new Node();
        var (still, wall, pole) = (
            site.AddChild("Floor-ignore"),
            site.AddChild("Wall-yscale"),
            site.AddChild("Pole", Vector3.One)
        );
        var area = test.World.Spawn(SiteEffects.Animate(site, radius: 3));

        var shown = area.Show(new Vector3(5, 0, 5), Vector3.Zero, []);
        // The floor stays put, the wall is squeezed only in height, and the pole, which has no
        // suffix, starts 200 up and smaller on all axes.
        Assert.Equal((0, 200), (still.LocalPosition.Y, pole.LocalPosition.Y));
        Assert.Equal((new Vector3(1, 0.7f, 1), new Vector3(0.7f)), (wall.LocalScale, pole.LocalScale));
        test.RunUntil(() => shown.IsCompletedSuccessfully, mostSeconds: 1);
        // The site's place (5, 0, 5) plus the pole's own offset (1, 1, 1).
        Assert.Equal((new Vector3(6, 1, 6), Vector3.One), (pole.Position, pole.LocalScale));

        var removed = area.PlayRemove();
        test.RunUntil(() => removed.IsCompletedSuccessfully, mostSeconds: 1);
        Assert.Equal((Vector3.One, Vector3.Zero), (still.LocalScale, pole.LocalScale));

        var again = area.Play();
        // Destroying the site mid-play must still complete the task, or a caller awaiting it would
        // hang.
        site.Destroy();
        test.RunUntil(() => again.IsCompletedSuccessfully, mostSeconds: 0.2f);
    }
}
