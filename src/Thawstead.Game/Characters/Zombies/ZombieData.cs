namespace Thawstead.Game.Characters.Zombies;

/// <summary>One kind of the dead: what it looks like and what it can do.</summary>
/// <param name="Skin">The visible body, with a rig on its root.</param>
public sealed record ZombieData(Func<Node> Skin, ZombiePreset Preset);
