using Thawstead.Engine.Composition;

namespace Thawstead.Game.Events.Animals;

/// <summary>Lets loose the animals that are only there to be looked at: the hares and the deer.</summary>
public sealed class DecorationAnimals(World world) : IInitializable
{
    public void Initialize()
    {
        foreach (var spawner in world.Scenes.FindAll<AnimalSpawner>())
        {
            if (spawner.GetType() == typeof(AnimalSpawner))
                spawner.Create(unfreezedScale: 1).Play(-1);
        }
    }
}
