/*
 * Plays the shipped game and checks what decorates the valley: the snow layer under the view, the
 * roots of the summer show and the counters for watched ads. xUnit builds the class anew for each
 * test, so each has its own game, already past the opening story because the constructor watches
 * it. A test then changes the world through a service or a node, runs some game time so that the
 * frame updates can react, and reads the result from the scene.
 */
using Thawstead.Content.Valley;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Presentation.Ads;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Decoration;
using Thawstead.Game.Services.Ads;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Content;

/// <summary>The decoration and the labels in the world, as the shipped game places them.</summary>
public sealed class ShippedDecorationTests : IDisposable
{
    private readonly TestGame game = new();

    public ShippedDecorationTests() => game.WatchTheStory();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSnowLayerStepsAfterTheViewAndTellsTheShadersItsPivot()
    {
        var camera = game.Get<CameraService>();
        camera.SetDefaultCameraLookAt(new Vector3(13.3f, 0, -6.6f), 0.2f);
        game.Run(1);

        var layer = Assert.Single(game.World.Scenes.FindAll<SnowLayer>()).Node.Position;
        var center = camera.GetFrustumCenter();
        // The layer moves in whole units: a center at X 12.2 puts it at 13, one at -6.6 puts it at
        // -6, and its height stays 0.
        Assert.Equal((MathF.Ceiling(center.X), 0, MathF.Ceiling(center.Z)), (layer.X, layer.Y, layer.Z));
        // The vector carries ground coordinates, so its Y is the world's Z.
        var pivot = game.World.Graphics.GlobalVectors[GraphicsScene.PivotVector];
        Near.Equal(camera.GetFocusPosition(), new Vector3(pivot.X, 0, pivot.Y), 0.05f);
    }

    [Fact]
    public void RootsRiseWhileTheSummerSpreadsAndSinkAwayAfterIt()
    {
        var show = game.World.Scenes.Find<ExpandShowCamera>(includeInactive: true)!.Node;
        var roots = show.Require<RootsNature>();
        // A local function, so the roots are looked up afresh at each check.
        List<Node> All() => [.. show.Parent!.Children.Where(node => node.Name == "Roots")];
        Assert.NotEmpty(All());

        // As the approval of a fire tower runs it.
        show.Active = true;
        game.Run(roots.RootEnable + 0.1f);
        Assert.All(All(), root => Assert.True(root.ActiveInTree));
        // The two runs add up to 3.4 s whatever RootEnable is, as long as it is below 3.3.
        game.Run(3.4f - roots.RootEnable - 0.1f);
        show.Active = false;

        // The roots are siblings of the show, so putting it away does not hide them: their own
        // Active must be off.
        Assert.All(All(), root => Assert.False(root.Active));
        Assert.DoesNotContain(game.Test.Entries, entry => entry.Text.Contains("has no state"));
    }

    [Fact]
    public void AdsLabelsShowOnceTheTeachingIsOverAndCountWithTheAds()
    {
        var labels = game.Get<AdsCounterFactory>();
        var ads = game.Get<AdsCounter>();
        var target = game.World.Spawn(new Node("Golem platform") { LocalPosition = ValleyMap.GolemPlatform.Position });
        labels.AddCounter(target, Vector3.UnitY * 2.5f, 2);
        game.Run(0.1f);
        // The label exists for the target by now, but must stay inactive until the purchases below
        // are made.
        Assert.DoesNotContain(game.World.Scenes.FindAll<AdsCounterUI>(), label => label.Node.Active);

        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1", "WOOD_STORAGE_1", "FIER_TOWER_1", "FOOD_STORAGE_1");
        game.Buy("PICKAXE_1", "STONE_STORAGE_1");
        // One ad watched of the two asked for above, hence "1/2" below.
        ads.OnAdsWatched();
        game.Run(0.1f);

        // The shipped animals and golem platform have labels of their own.
        var label = Assert.Single(game.World.Scenes.FindAll<AdsCounterUI>(), label => label.Attacher.Bone == target);
        Assert.Equal("1/2", label.Node.Find<Thawstead.Engine.Ui.Label>()!.Text);
        Near.Equal(target.Position + Vector3.UnitY * 2.5f, label.Node.Position);
    }
}
