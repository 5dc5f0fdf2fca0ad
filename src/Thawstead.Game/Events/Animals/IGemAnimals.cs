namespace Thawstead.Game.Events.Animals;

/// <summary>What the main screen reads of the gem animals: which are unlocked, and which still wait to thaw.</summary>
public interface IGemAnimals
{
    IReadOnlyList<IUnlockableAnimal> Animals { get; }

    /// <summary>Raised when an animal starts to thaw.</summary>
    event Action? AnimalUnlocked;
}
