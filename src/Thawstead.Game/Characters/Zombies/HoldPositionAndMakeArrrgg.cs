namespace Thawstead.Game.Characters.Zombies;

/// <summary>Makes every zombie spawned at its point stand and snarl instead of wandering off.</summary>
public sealed class HoldPositionAndMakeArrrgg : Component
{
    public required ZombieSpawn Spawn { get; init; }

    protected override void OnCreate() => Spawn.Spawned += Begin;

    private static void Begin(Enemy enemy) => enemy.Node.Require<ZombieBrain>().HoldPositionAndMakeAarrgg();
}
