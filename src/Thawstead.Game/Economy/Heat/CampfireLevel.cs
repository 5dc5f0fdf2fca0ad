namespace Thawstead.Game.Economy.Heat;

/// <summary>One level of the campfire: its warm zone, its model and what it does to the camp.</summary>
public sealed record CampfireLevel(float Summer, float Autumn, float SummerTime, float AutumnTime)
    : HeatAreaData(Summer, Autumn, SummerTime, AutumnTime)
{
    /// <summary>Builds the model, with the standing spots round it on its root.</summary>
    public required Func<Node> Template { get; init; }

    public required float Temperature { get; init; }

    /// <summary>The camera's default zoom, from 0 for the closest to 1 for the farthest.</summary>
    public required float CameraScale { get; init; }

    public float SummerRadius => Summer;

    public float AutumnRaidus => Autumn;
}
