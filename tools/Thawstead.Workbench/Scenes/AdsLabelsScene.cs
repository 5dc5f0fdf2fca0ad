/*
 * Stages the game with three ads already watched, hangs two ad labels and a gem indicator in the
 * valley, and turns the camera to the golem's platform. The counter and the label factories come
 * from the same staged game, so ads reported here reach the labels. The game runs last, once
 * everything to be shown is in place.
 */
using Thawstead.Content.Models.Story;
using Thawstead.Content.Valley;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Presentation.Ads;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Workbench.Scenes;

/// <summary>The labels of watched ads over the golem's platform and a frozen animal, and a gem to tap by the fire.</summary>
public sealed class AdsLabelsScene : IWorkbenchScene
{
    public string Name => "ads-labels";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        var game = new StagedGame(stage.World, stage.Language);
        game.Buy("STONE_STORAGE_1");
        var ads = game.Get<AdsCounter>();
        for (var ad = 0; ad < 3; ad++)
            ads.OnAdsWatched();

        var platform = stage.Put(new Node("Golem platform").With(new MeshView(GolemPlatformModels.Platform)));
        platform.LocalPosition = ValleyMap.GolemPlatform.Position;
        // A bare node with no model, there only to give the label a place to hang.
        var animal = stage.Put(new Node("Frozen animal"), ValleyMap.FrozenAnimals[0].Position);
        var labels = game.Get<AdsCounterFactory>();
        labels.AddCounter(platform, Vector3.UnitY * 4, 5);
        labels.AddCounter(animal, Vector3.UnitY * 2.5f, 4);
        // The fourth ad comes after the labels exist, so the picture shows them after a change and
        // not just as first made.
        ads.OnAdsWatched();
        var gems = game.Get<ItemsSettings>().Icons[ItemType.Gem];
        game.Get<PoiIndicatorsFactory>().AddCounter(game.World.Scenes.Find<Campfire>()!.Node, Vector3.UnitY * 5, gems);
        game.Get<CameraService>().SetDefaultCameraLookAt(ValleyMap.GolemPlatform.Position, 0.1f);
        game.Run(2);
    }
}
