namespace Thawstead.Game.Characters.Navigation;

/// <summary>The agent that the dead walk by.</summary>
public sealed class SimpleNavMeshAgentForZombie : SimpleNavMeshAgent;
