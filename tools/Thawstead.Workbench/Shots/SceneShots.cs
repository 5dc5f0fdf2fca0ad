/*
 * Gives each catalogued scene a world of its own, disposed once the picture is taken, so that
 * nothing of one scene shows in the next.
 */
using Thawstead.Workbench.Scenes;

namespace Thawstead.Workbench.Shots;

/// <summary>Every developers' scene, a second after it opens.</summary>
public sealed class SceneShots : IShotScript
{
    public void Shoot(Photographer photographer)
    {
        foreach (var scene in Catalogue.Of<IWorkbenchScene>())
        {
            using var world = photographer.NewWorld();
            new SceneStage(world, photographer.Language).Open(scene, seconds: 1);
            photographer.Take(world, $"scene-{scene.Name}");
        }
    }
}
