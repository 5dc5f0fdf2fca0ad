using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Events.Animals;

/// <summary>Fires once, when its animal starts to thaw.</summary>
public sealed class GemAnimalUnlockedTrigger : GameTrigger
{
    private GemAnimals? gemAnimals;

    /// <summary>The animal it waits for, set by the animal's settings when they take it as theirs.</summary>
    public GemAnimalSettings? Target { get; set; }

    public void Construct(GemAnimals gemAnimals)
    {
        this.gemAnimals = gemAnimals;
        gemAnimals.AnimalUnlocked += OnAnimalUnlocked;
    }

    private void OnAnimalUnlocked(GemAnimalSettings settings)
    {
        if (settings != Target)
            return;
        gemAnimals!.AnimalUnlocked -= OnAnimalUnlocked;
        Shoot();
    }
}
