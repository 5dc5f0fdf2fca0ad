namespace Thawstead.Game.Characters.Zombies;

/// <summary>Makes every zombie spawned at its point stand and shake the target.</summary>
public sealed class ShakeSomething : Component
{
    public required ZombieSpawn Spawn { get; init; }

    public Shakeable? Target { get; init; }

    protected override void OnCreate() => Spawn.Spawned += Begin;

    private void Begin(Enemy enemy) => enemy.Node.Require<ZombieBrain>().ShakeSomething(Target);
}
