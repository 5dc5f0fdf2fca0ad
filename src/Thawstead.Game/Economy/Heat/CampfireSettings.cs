namespace Thawstead.Game.Economy.Heat;

/// <summary>The campfire's levels, and what the camp is like before the first is lit.</summary>
public sealed record CampfireSettings(IReadOnlyList<CampfireLevel> Levels)
{
    public float Temperature { get; init; } = -100;

    public float SummerRadius { get; init; } = 1;

    public float AutumnRadius { get; init; } = 1;

    public float ColliderRadius { get; init; } = 3;

    public int Count => Levels.Count;

    public CampfireLevel this[int level] => Levels[level];
}
