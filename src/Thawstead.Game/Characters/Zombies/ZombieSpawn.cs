using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Characters.Zombies;

/// <summary>Where one of the dead stands once its trigger has happened, and stands again a while after it falls.</summary>
/// <remarks>Its node's name is its key in the save, so no two points share one.</remarks>
public sealed class ZombieSpawn : Component
{
    public int ZombieIndex { get; init; }

    public required GameTrigger ActivateTrigger { get; init; }

    /// <summary>Game seconds from a death to the next spawn; 0 for never.</summary>
    public int RespawnTime { get; init; }

    /// <summary>The zombie from here that is on its feet now.</summary>
    public Enemy? Current { get; set; }

    /// <summary>Raised after every spawn here.</summary>
    public event Action<Enemy>? Spawned;

    public void SpawnCallback(Enemy enemy) => Spawned?.Invoke(enemy);
}
