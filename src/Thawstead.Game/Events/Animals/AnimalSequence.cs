using Thawstead.Engine.Animation;

namespace Thawstead.Game.Events.Animals;

/// <summary>Clips that an animal plays one after another; a clip whose name holds "Walk" takes it somewhere.</summary>
public sealed record AnimalSequence(params IReadOnlyList<ClipTransition> Clips);
