using Thawstead.Engine.Graphics;

namespace Thawstead.Game.Economy.Grades;

/// <summary>A skill that food raises for all heroes; its asset name is its key.</summary>
public sealed record HeroUpgrade(string AssetName)
{
    public const string MovementSpeed = "movement speed";
    public const string BuildingSpeed = "Building speed";
    public const string WoodMiningSpeed = "Wood mining speed";
    public const string StoneMiningSpeed = "Stone mining speed";
    public const string IronMiningSpeed = "Iron mining speed";
    public const string FoodMiningSpeed = "Food mining speed";

    public Picture? Icon { get; init; }

    public Picture? EmojiIcon { get; init; }

    /// <summary>The text key of the name.</summary>
    public string Name { get; init; } = "";

    /// <summary>The text key of the description.</summary>
    public string Description { get; init; } = "";

    public int Order { get; init; }

    /// <summary>The skill at each level; for mining, the seconds that one item takes.</summary>
    public float[] Values { get; init; } = [];

    /// <summary>The food it takes to reach each level.</summary>
    public int[] Prices { get; init; } = [];
}
