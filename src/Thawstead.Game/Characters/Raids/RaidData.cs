using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Characters.Raids;

/// <summary>One wave: it may come once its trigger has happened, with one raider of each kind listed.</summary>
/// <param name="Raiders">The kind of each of the dead, in the order they are spawned.</param>
public sealed record RaidData(GameTrigger UnlockTrigger, IReadOnlyList<int> Raiders);
