/*
 * Answers from two triggers in the settings at each read, storing nothing itself, so an animal can
 * be unlocked and still frozen.
 */
namespace Thawstead.Game.Events.Animals;

/// <summary>One gem animal as the shop lists it.</summary>
public sealed class UnlockableAnimalData(GemAnimalSettings animalSettings) : IUnlockableAnimal
{
    public GemAnimalSettings AnimalSettings => animalSettings;

    public bool IsUnlocked => animalSettings.Trigger.Happened;

    public int Goal => animalSettings.Trigger.Goal;

    public bool IsFrozen => !animalSettings.UnlockTrigger.Happened;
}
