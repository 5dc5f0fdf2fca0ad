namespace Thawstead.Game.Characters.Zombies;

/// <summary>The kinds of the dead. A kind is its index here: shambler, brute, runner.</summary>
public sealed record EnemiesSettings(IReadOnlyList<ZombieData> Types);
