namespace Thawstead.Game.Events.Animals;

/// <summary>What one kind of animal is made from.</summary>
public class AnimalSettings
{
    public required string Name { get; init; }

    /// <summary>Makes a detached animal, standing still.</summary>
    public required Func<Animal> Template { get; init; }

    public override string ToString() => Name;
}
