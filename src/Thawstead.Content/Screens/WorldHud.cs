using Thawstead.Content.Models.Icons;
using Thawstead.Content.Settings;
using Thawstead.Engine.Ui;
using Thawstead.Game.Composition;
using Thawstead.Game.Foundation.Posing;
using Thawstead.Game.Presentation.Ads;
using Thawstead.Game.Presentation.Decoration;
using Thawstead.Game.Presentation.Pinning;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The interface that stands in the world: the labels of the ads that unlock things.</summary>
public static class WorldHud
{
    // Large enough to read at the widest zoom, and not so large that it hides what it stands over up close.
    private const float WorldUnitsPerUnit = 0.032f;

    public static Node Create()
    {
        var labels = new Node("Ads counters");
        // Ads mean nothing to a player who is still being taught to build.
        var showTrigger = ShippedTriggers.Current.Built(ShippedEstates.StoneStorage1);
        return new Node("World HUD")
            .With(labels)
            .With(
                new AdsCounterFactory(labels, AdsLabel, showTrigger),
                new HiddenDuringScenes(labels),
                new WorldSpaceUIInstaller()
            );
    }

    private static AdsCounterUI AdsLabel()
    {
        var face = Counter(HudIcons.Video, out var number, 150);
        face.LocalScale = new(WorldUnitsPerUnit);
        face.Add(
            new Canvas
            {
                InWorld = true,
                Order = -1,
                ReferenceSize = new(150, 52),
            }
        );
        var attacher = new BoneAttacher { SyncRotation = false, LocalOffset = false };
        return new Node("Ads counter")
            .With(face)
            .With(attacher, new BillboardRotator())
            .Add(new AdsCounterUI(number, attacher));
    }
}
