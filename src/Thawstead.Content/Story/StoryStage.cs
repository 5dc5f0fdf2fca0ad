/*
 * Builds the "Story" node, with one named anchor per scene; each anchor holds its sleeping scene
 * as a child and a CutscenePosition that ties the scene to its trigger. Create gathers these
 * positions and hands them to one CutscenesInstaller on the same node. Plain scenes go through
 * Anchor alone; expeditions go through Anchor too, then get their gem payment added beside the
 * scene.
 */
using Thawstead.Content.Settings;
using Thawstead.Game.Composition;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Content.Story;

/// <summary>The story's scenes, each anchored to the moment that starts it.</summary>
public static class StoryStage
{
    // An anchor's name is its key in the players' saves: never rename one that has shipped.
    public static Node Create()
    {
        var triggers = ShippedTriggers.Current;
        var story = new Node("Story");
        CutscenePosition[] positions =
        [
            Anchor(story, "Storm", triggers.FirstLaunch, StormScene.Create()),
            Anchor(story, "Thaw", triggers.Built(ShippedEstates.FireTower1), ThawScene.Create()),
            Anchor(story, "Arrival", triggers.Built(ShippedEstates.FireTower2), ArrivalScene.Create()),
            Expedition(
                story,
                "Lone tree",
                triggers.Built(ShippedEstates.Torch1),
                WolvesScene.Create(),
                StoryPlaces.BelowTheTree,
                10
            ),
            Expedition(
                story,
                "Cabin",
                triggers.Built(ShippedEstates.FireTower4),
                CabinScene.Create(),
                StoryPlaces.DoctorsStep,
                15
            ),
            Expedition(
                story,
                "Radio mast",
                triggers.Built(ShippedEstates.FireTower5),
                RadioScene.Create(),
                StoryPlaces.PimsPlace,
                25
            ),
        ];
        return story.With(new CutscenesInstaller(positions));
    }

    private static CutscenePosition Anchor(
        Node story,
        string name,
        GameTrigger trigger,
        Node scene,
        bool isExpedition = false
    )
    {
        // Put to sleep before it joins the anchor, so the scene enters the story switched off.
        // Only the scene sleeps: the anchor, which carries the trigger and any gems, is left
        // active.
        scene.Active = false;
        var anchor = story.AddChild(new Node(name)).With(scene);
        return anchor.Add(
            new CutscenePosition(trigger) { Scene = scene.Require<Cutscene>(), IsExpedition = isExpedition }
        );
    }

    /// <summary>An expedition pays gems where its survivor was found.</summary>
    private static CutscenePosition Expedition(
        Node story,
        string name,
        GameTrigger trigger,
        Node scene,
        Vector3 found,
        int gems
    )
    {
        var position = Anchor(story, name, trigger, scene, isExpedition: true);
        // Hangs from the anchor, not from the scene, so switching the scene off does not take the
        // gems with it. Anchors are not moved, so the place is measured in the story's own space.
        var spill = position.Node.AddChild(new Node("Gems") { LocalPosition = found });
        position.Node.Add(new CutsceneGems(spill, gems));
        return position;
    }
}
