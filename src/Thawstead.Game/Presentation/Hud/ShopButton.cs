using Thawstead.Game.Events.Animals;

namespace Thawstead.Game.Presentation.Hud;

/// <summary>Opens the animal shop; its badge says that an animal may be thawed.</summary>
public sealed class ShopButton : GatedButton
{
    private IGemAnimals? gemAnimals;

    protected override bool HasService => gemAnimals is not null;

    /// <param name="gemAnimals">None until the animals are in the game, and then the button stays away.</param>
    public void Construct(IGemAnimals? gemAnimals = null)
    {
        this.gemAnimals = gemAnimals;
        if (gemAnimals is not null)
            gemAnimals.AnimalUnlocked += UpdateNotification;
    }

    protected override void UpdateBadge() => UpdateNotification();

    private void UpdateNotification() =>
        Notification.UpdateNotification(
            gemAnimals?.Animals.FirstOrDefault(animal => animal.IsFrozen && animal.IsUnlocked) is not null
        );
}
