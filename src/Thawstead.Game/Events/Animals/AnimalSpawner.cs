namespace Thawstead.Game.Events.Animals;

/// <summary>Marks where an animal lives, and the circle it wanders in.</summary>
public class AnimalSpawner : Component
{
    public required AnimalSettings AnimalSettings { get; init; }

    public required Vector3 WalkingPivot { get; init; }

    public required float WalkingRadius { get; init; }

    /// <summary>Makes the animal where the marker stands, under the marker.</summary>
    public Animal Create(float unfreezedScale)
    {
        var animal = AnimalSettings.Template();
        animal.Node.LocalPosition = default;
        animal.Node.LocalRotation = Quaternion.Identity;
        Node.AddChild(animal.Node);
        animal.Settle(WalkingPivot, WalkingRadius, unfreezedScale);
        return animal;
    }
}
