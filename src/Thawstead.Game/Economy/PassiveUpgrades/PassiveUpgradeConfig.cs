using Thawstead.Engine.Graphics;

namespace Thawstead.Game.Economy.PassiveUpgrades;

/// <summary>One passive upgrade and its levels, the starting level first.</summary>
public sealed record PassiveUpgradeConfig(PassiveUpgradeType Type, IReadOnlyList<PassiveUpgradeLevel> Levels)
{
    public string Id { get; init; } = "";

    /// <summary>The text key of the name.</summary>
    public string Label { get; init; } = "";

    /// <summary>The text key of what it does.</summary>
    public string Description { get; init; } = "";

    public Picture? Sprite { get; init; }

    /// <summary>Whether levels are earned by watching an ad, and not bought.</summary>
    public bool ForReward { get; init; }
}
