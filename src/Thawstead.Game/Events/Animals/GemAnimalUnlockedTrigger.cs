using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Events.Animals;

/// <summary>Fires once, when its animal starts to thaw; the animal's settings name it as their own.</summary>
public sealed class GemAnimalUnlockedTrigger : GameTrigger
{
    private GemAnimals? gemAnimals;

    public void Construct(GemAnimals gemAnimals)
    {
        this.gemAnimals = gemAnimals;
        gemAnimals.AnimalUnlocked += OnAnimalUnlocked;
    }

    private void OnAnimalUnlocked(GemAnimalSettings settings)
    {
        if (settings.UnlockTrigger != this)
            return;
        gemAnimals!.AnimalUnlocked -= OnAnimalUnlocked;
        Shoot();
    }
}
