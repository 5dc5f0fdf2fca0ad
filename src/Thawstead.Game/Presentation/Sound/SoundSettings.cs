using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Presentation.Sound;

/// <summary>Every cue and background of the game.</summary>
public sealed record SoundSettings
{
    public required AmbientLoop Summer { get; init; }

    public required AmbientLoop Winter { get; init; }

    public required AmbientLoop Blizzard { get; init; }

    public required IReadOnlyDictionary<SoundType, SoundConfig> Sounds { get; init; }

    /// <summary>From this trigger until the next, winter is heard even by the fire.</summary>
    public required GameTrigger OnlyWinterStartTrigger { get; init; }

    public required GameTrigger OnlyWinterFinishTrigger { get; init; }
}
