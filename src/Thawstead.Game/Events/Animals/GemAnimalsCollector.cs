/*
 * Keeps two tables keyed by animal: the game second at which its next gem is due, and whether its
 * counter is already up. An added animal enters both through Restart, the per-second tick puts up
 * the counter of a due animal, and a tap on that counter pays and calls Restart again. An animal
 * whose counter is up earns nothing more until it is tapped.
 */
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Foundation.Time;
using Thawstead.Game.Presentation.Ads;
using Thawstead.Game.Presentation.Counters;

namespace Thawstead.Game.Events.Animals;

/// <summary>Puts a gem over each thawed animal every so often, and pays the gems when the player taps it.</summary>
/// <remarks>The times are not saved: every launch starts each animal on a full countdown.</remarks>
public sealed class GemAnimalsCollector
{
    private readonly GemAnimals gemAnimals;
    private readonly PoiIndicatorsFactory poiFactory;
    private readonly IGameTimeService gameTime;
    private readonly IGemService gemService;
    private readonly ItemsSettings itemsSettings;
    private readonly Dictionary<Animal, int> gatheringTime = [];
    private readonly Dictionary<Animal, bool> canGathering = [];

    public GemAnimalsCollector(
        GemAnimals gemAnimals,
        PoiIndicatorsFactory poiFactory,
        IGameTimeService gameTime,
        IGemService gemService,
        ItemsSettings itemsSettings
    )
    {
        (this.gemAnimals, this.poiFactory, this.gameTime, this.gemService, this.itemsSettings) = (
            gemAnimals,
            poiFactory,
            gameTime,
            gemService,
            itemsSettings
        );
        gameTime.EverySecondTick += OnSecond;
        gemAnimals.ActiveAnimalAdded += OnAnimalAdded;
        poiFactory.IndicatorSelected += OnIndicatorSelected;
    }

    private void OnAnimalAdded(Animal animal) => Restart(animal);

    private void Restart(Animal animal)
    {
        // The cast drops the fraction: at second 100 a Countdown of 60.9 makes the gem due at 160.
        // Without settings the wait is 0, so the gem is due at the next tick.
        gatheringTime[animal] = gameTime.ElapsedSeconds + (int)(gemAnimals.GetSettings(animal)?.Countdown ?? 0);
        canGathering[animal] = false;
    }

    private void OnSecond()
    {
        foreach (var (animal, due) in gatheringTime)
        {
            // A counter that is already up is passed over, or every later tick would add another
            // one.
            if (canGathering[animal] || due > gameTime.ElapsedSeconds)
                continue;
            poiFactory.AddCounter(
                animal.Node,
                Vector3.UnitY * animal.AttachesHeight,
                itemsSettings.Icons[ItemType.Gem]
            );
            canGathering[animal] = true;
        }
    }

    private void OnIndicatorSelected(Node target)
    {
        var animal = gatheringTime.Keys.FirstOrDefault(animal => animal.Node == target);
        // Selections of nodes that belong to no listed animal end here.
        if (animal is null || !canGathering[animal])
            return;
        // Pays the first Income entry alone; with no settings or an empty list nothing is paid,
        // yet the countdown still restarts.
        if (gemAnimals.GetSettings(animal) is { Income: [var gems, ..] })
            gemService.SpawnGems(animal.Node.Position, gems);
        Restart(animal);
        poiFactory.RemoveCounter(animal.Node);
    }
}
