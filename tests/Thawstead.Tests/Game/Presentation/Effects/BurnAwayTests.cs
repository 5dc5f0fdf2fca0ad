/*
 * Switches on a burnout node under a zombie and follows two results: the dissolve value of the
 * body's materials, where 0 is whole and 1 is burnt away, and the place of the burnout as the
 * zombie moves, sinks and is destroyed.
 */
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Dead;
using Thawstead.Engine.Graphics;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Effects;

public sealed class BurnAwayTests
{
    [Fact]
    public void AShownBurnoutBurnsTheWholeBodyAwayAndAHiddenOneMakesItWhole()
    {
        using var test = new TestWorld();
        var zombie = test.World.Spawn(new Node("Zombie"));
        var body = zombie.AddChild(DeadBodies.Build(DeadKind.Shambler));
        // The hat is a separate mesh hung under the body, so the burn has to reach attached views
        // as well.
        var hat = body.AddChild("Hat").Add(new MeshView(DeadBodies.MeshOf(DeadKind.Brute)));
        var burnout = zombie.AddChild(DeadEffects.Burnout(stays: true));
        var views = new[] { body.Require<RigView>(), hat };
        test.Run(1);
        Assert.All(views, view => Assert.Equal(0, view.Material.Dissolve));

        burnout.Active = true;
        // After 1.2 seconds the burn must be partway; 2 more must finish it at exactly 1.
        test.Run(1.2f);
        Assert.All(views, view => Assert.InRange(view.Material.Dissolve, 0.05f, 0.9f));
        test.Run(2);
        Assert.All(views, view => Assert.Equal(1, view.Material.Dissolve));

        burnout.Active = false;
        // No frame runs in between, so hiding the burnout has to reset the materials at once.
        Assert.All(views, view => Assert.Equal(0, view.Material.Dissolve));
    }

    [Fact]
    public void TheEmbersOfTheShippedBurnoutFollowTheBodyOverTheGroundButNotDownAndOutliveIt()
    {
        using var test = new TestWorld();
        var zombie = test.World.Spawn(new Node("Zombie") { LocalPosition = new(4, 0, 2) });
        zombie.AddChild(DeadBodies.Build(DeadKind.Runner));
        var burnout = zombie.AddChild(DeadEffects.Burnout());
        test.Run(0.5f);

        burnout.Active = true;
        zombie.LocalPosition = new(5, 0, 2);
        test.Step();
        Assert.Equal(new Vector3(5, 0, 2), burnout.Position);

        // Sinking 3 units must not pull the embers down: they followed the body along x, but y
        // stays at 0.
        zombie.LocalPosition = new(5, -3, 2);
        test.Step();
        Assert.Equal(new Vector3(5, 0, 2), burnout.Position);
        zombie.Destroy();
        test.Run(1);
        // The burnout was added as the zombie's child, yet it must survive its parent and then
        // remove itself within 8 seconds.
        Assert.False(burnout.IsDestroyed);
        Assert.Equal(new Vector3(5, 0, 2), burnout.Position);

        test.RunUntil(() => burnout.IsDestroyed, mostSeconds: 8);
    }
}
