namespace Thawstead.Game.Presentation.Counters;

/// <summary>How items look in the interface.</summary>
public sealed record ItemsSettings(
    Func<ItemCounter> CounterTemplate,
    Func<ItemCounterWithBar> CounterWithBarTemplate,
    ItemIconsDictionary Icons
);
