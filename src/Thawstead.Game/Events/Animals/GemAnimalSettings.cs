using Thawstead.Engine.Graphics;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Events.Animals;

/// <summary>An animal that thaws after a number of rewarded ads, and then pays gems now and again.</summary>
public sealed class GemAnimalSettings : AnimalSettings
{
    /// <summary>Happens when enough ads have been watched: the animal may thaw.</summary>
    public required AdsWatchedTrigger Trigger { get; init; }

    /// <summary>Happens when the animal starts to thaw, and so is no longer frozen.</summary>
    public required GemAnimalUnlockedTrigger UnlockTrigger
    {
        get;
        init => (field = value).Target = this;
    }

    /// <summary>Seconds of play between two offers of gems; whole seconds count.</summary>
    public required float Countdown { get; init; }

    /// <summary>The first entry is the gems of one offer.</summary>
    public required IReadOnlyList<int> Income { get; init; }

    /// <summary>A proper name, shown as it stands.</summary>
    public required string Label { get; init; }

    /// <summary>The localization key of what the shop says of it.</summary>
    public required string Description { get; init; }

    public required Picture Icon { get; init; }

    public bool IsUnusual { get; init; }
}
