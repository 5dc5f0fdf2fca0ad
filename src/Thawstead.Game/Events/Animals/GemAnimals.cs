using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Ads;
using Thawstead.Game.Presentation.Animals;

namespace Thawstead.Game.Events.Animals;

/// <summary>
/// Keeps the gem animals in their ice until their ads are watched, and thaws them. What has happened lives in their
/// two triggers each, so nothing else is saved.
/// </summary>
public sealed class GemAnimals(
    World world,
    ICameraService camService,
    UnfreezeAnimalWindow unfreezeAnimalWindow,
    AdsCounterFactory adsCounterFactory,
    AnimalShopWindow animalShopWindow,
    Campfire campfire,
    IWindowState windows
) : IInitializable, IGemAnimals
{
    // After the other listeners of the same trigger, which are quick, because this one waits for the player.
    private const int ListenerOrder = 1000;
    private const float CameraSeconds = 0.5f;

    private readonly List<UnlockableAnimalData> animals = [];

    /// <summary>Raised for each animal that wanders: at start for the thawed ones, and after each thaw.</summary>
    public event Action<Animal>? ActiveAnimalAdded;

    /// <summary>Raised when an animal starts to thaw.</summary>
    public event Action<GemAnimalSettings>? AnimalUnlocked;

    private event Action? AnyAnimalUnlocked;

    event Action? IGemAnimals.AnimalUnlocked
    {
        add => AnyAnimalUnlocked += value;
        remove => AnyAnimalUnlocked -= value;
    }

    /// <summary>In the order the scene lists their markers.</summary>
    public IReadOnlyList<UnlockableAnimalData> Animals => animals;

    IReadOnlyList<IUnlockableAnimal> IGemAnimals.Animals => animals;

    public Dictionary<GemAnimalSpawner, Animal> SpawnedAnimals { get; } = [];

    public void Initialize()
    {
        foreach (var spawner in world.Scenes.FindAll<GemAnimalSpawner>())
        {
            if (spawner.Settings is not { } settings)
                continue;
            animals.Add(new UnlockableAnimalData(settings));
            var animal = spawner.Create(spawner.UnfreezedScaleMultiplier);
            SpawnedAnimals[spawner] = animal;
            if (IsAnimalSpawnerFrozen(spawner))
            {
                animal.SetFrozen();
                adsCounterFactory.AddCounter(animal.Node, Vector3.UnitY * animal.AttachesHeight, settings.Trigger.Goal);
                // Also for a goal reached in an earlier launch: that trigger stays quiet, and the shop thaws instead.
                settings.Trigger.AddListener(OnAdsWatchedTrigger, ListenerOrder);
            }
            else
            {
                animal.Node.LocalScale *= spawner.UnfreezedScaleMultiplier;
                animal.Play(-1);
                ActiveAnimalAdded?.Invoke(animal);
            }
        }
    }

    public bool IsAnimalSpawnerFrozen(GemAnimalSpawner spawner) => !spawner.Settings!.UnlockTrigger.Happened;

    public GemAnimalSettings? GetSettings(Animal animal) =>
        SpawnedAnimals.FirstOrDefault(pair => pair.Value == animal).Key?.Settings;

    /// <summary>Thaws the animal of these settings; the shop calls it once it has hidden itself.</summary>
    public void ShowUnfreezing(GemAnimalSettings animalSettings)
    {
        if (AnimalOf(spawner => spawner.Settings == animalSettings) is not { } animal)
            return;
        adsCounterFactory.RemoveCounter(animal.Node);
        ShownUnfreezing(animal, animalSettings).Forget();
    }

    private Animal? AnimalOf(Func<GemAnimalSpawner, bool> match) =>
        SpawnedAnimals.FirstOrDefault(pair => match(pair.Key)).Value;

    private async Task OnAdsWatchedTrigger(GameTrigger trigger)
    {
        if (animalShopWindow.IsShown)
            return;
        var pair = SpawnedAnimals.FirstOrDefault(pair => pair.Key.Settings?.Trigger == trigger);
        if (pair.Value is not { IsFrozen: true } animal)
            return;
        var settings = pair.Key.Settings!;
        adsCounterFactory.RemoveCounter(animal.Node);
        unfreezeAnimalWindow.Show();
        camService.SetDefaultCameraLookAtAndScale(animal.Node.Position, 1, CameraSeconds);
        unfreezeAnimalWindow.Set(settings.Trigger.Goal);
        await world.Frames.WaitWhile(() => unfreezeAnimalWindow.Node.Active);
        // An ad watched in a window, such as the achievements', would otherwise thaw it unseen behind that window.
        await world.Frames.WaitUntil(windows.IsDefaultShowing);
        await ShownUnfreezing(animal, settings);
    }

    private async Task ShownUnfreezing(Animal animal, GemAnimalSettings settings)
    {
        // A second press while the ice melts must not thaw it twice.
        if (!animal.IsFrozen)
            return;
        camService.SetDefaultCameraLookAtAndScale(animal.Node.Position, 0, CameraSeconds);
        AnimalUnlocked?.Invoke(settings);
        AnyAnimalUnlocked?.Invoke();
        await animal.PlayUnfreeze();
        ActiveAnimalAdded?.Invoke(animal);
        camService.SetDefaultCameraLookAtAndScale(animal.Node.Position, campfire.CurrentCameraScale, CameraSeconds);
    }
}
