using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Characters.Heroes;

/// <summary>One hero of the story, and the moment that brings them in.</summary>
public sealed record HeroUnlockData(GameTrigger Trigger, HeroSkinSettings Skin)
{
    /// <summary>For a hero found on an expedition: the moment of the rescue.</summary>
    public GameTrigger? ExpeditionTrigger { get; init; }

    /// <summary>Where the hero waits, hidden, to be found; with none they appear at the fire.</summary>
    public Node? Interacts { get; init; }
}
