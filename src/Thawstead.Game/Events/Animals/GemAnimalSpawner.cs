namespace Thawstead.Game.Events.Animals;

/// <summary>Marks where a gem animal stands in its ice.</summary>
public sealed class GemAnimalSpawner : AnimalSpawner
{
    /// <summary>How much larger the animal is once it has thawed.</summary>
    public float UnfreezedScaleMultiplier { get; init; } = 1;

    public GemAnimalSettings? Settings => AnimalSettings as GemAnimalSettings;
}
