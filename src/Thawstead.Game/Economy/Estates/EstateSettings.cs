using System.Text.RegularExpressions;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Estates;

/// <summary>One buildable level of a building or a tool. Equal by key, because the balance works on copies.</summary>
public sealed partial record EstateSettings(string AssetName)
{
    private string? cachedGroupName;

    public string AssetName { get; } = AssetName;

    /// <summary>What the estate is looked up, compared, saved and reported by.</summary>
    public string Key { get; } = AssetName.ToUpperInvariant();

    /// <summary>The estates that must all be bought before this one is on offer.</summary>
    public EstateSettings[] Conditions { get; init; } = [];

    /// <summary>The material cost.</summary>
    public ItemsCountDictionary Items { get; init; } = [];

    public float Exp { get; init; }

    public int PlayerLevel { get; init; }

    /// <summary>The text key of the description.</summary>
    public string Description { get; init; } = "";

    /// <summary>The text key of the name.</summary>
    public string Name { get; init; } = "";

    public Picture? Icon { get; init; }

    /// <summary>Seconds of construction work.</summary>
    public float Time { get; init; } = 10;

    /// <summary>The place in the craft list; lower comes first.</summary>
    public int Order { get; init; } = 999;

    /// <summary>Whether the estate forms a group of its own.</summary>
    public bool SeparateGroups
    {
        get;
        init => (field, cachedGroupName) = (value, null);
    }

    /// <summary>The level that the craft window shows for an estate in a group of its own.</summary>
    public int SeparateGroupLevel { get; init; } = 1;

    [GeneratedRegex("_[0-9]+")]
    private static partial Regex LevelSuffix { get; }

    public string GetGroupName() => cachedGroupName ??= SeparateGroups ? Key : LevelSuffix.Replace(Key, "");

    public bool Equals(EstateSettings? other) => Key == other?.Key;

    public override int GetHashCode() => Key.GetHashCode();

    public override string ToString() => Key;
}
