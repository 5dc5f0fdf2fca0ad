using Thawstead.Content.Tutorial;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Events.Animals;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Events.Tutorial;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Content.Settings;

/// <summary>The game's trigger assets. They remember what has happened, so each world has its own.</summary>
public sealed class ShippedTriggers
{
    private readonly OrderedDictionary<string, GameTrigger> all = [];

    // A trigger's name is its key in the players' saves: never change one that has shipped.
    public ShippedTriggers()
    {
        FirstLaunch = Add(new FirstLaunch { Name = "FirstLaunch", UpdateTime = UpdateTime.EveryFrame });

        foreach (var estate in ShippedEstates.All)
            Add(new ConstructedFinishedTrigger { Name = BuiltName(estate), Target = estate });

        // The fox, the penguin, the reindeer and the mammoth; then the golem's body, arms and head.
        AnimalAds =
        [
            .. AnimalNames.Zip(
                AnimalGoals,
                (animal, goal) => Add(new AdsWatchedTrigger { Name = $"Ads_{animal}", Goal = goal })
            ),
        ];
        AnimalThaws =
        [
            .. AnimalNames.Select(animal => Add(new GemAnimalUnlockedTrigger { Name = $"Thawed_{animal}" })),
        ];
        GolemParts =
        [
            .. GolemGoals.Select(
                (goal, part) => Add(new AdsWatchedTrigger { Name = $"Ads_Golem_{part + 1}", Goal = goal })
            ),
        ];

        TutorialFinished = Add(
            new TutorialFinishedTrigger
            {
                Name = "TutorialFinished",
                StepData = ShippedTutorial.Last,
                UpdateTime = UpdateTime.EveryQuarter,
            }
        );
        WolvesDriven = Add(new CutsceneFinishedTrigger { Name = "Cutscene_Wolves", Cutscene = "Wolves" });
        DoctorFound = Add(new CutsceneFinishedTrigger { Name = "Cutscene_Cabin", Cutscene = "Cabin rescue" });
        PimFound = Add(new CutsceneFinishedTrigger { Name = "Cutscene_Radio", Cutscene = "Radio rescue" });
    }

    private static readonly string[] AnimalNames = ["Fox", "Penguin", "Reindeer", "Mammoth"];
    private static readonly int[] AnimalGoals = [1, 4, 7, 11];
    private static readonly int[] GolemGoals = [2, 5, 9, 14];

    /// <summary>Fire when enough ads are watched for each gem animal.</summary>
    public IReadOnlyList<AdsWatchedTrigger> AnimalAds { get; }

    /// <summary>Fire when each gem animal starts to thaw.</summary>
    public IReadOnlyList<GemAnimalUnlockedTrigger> AnimalThaws { get; }

    /// <summary>Fire when enough ads are watched for each part of the golem.</summary>
    public IReadOnlyList<AdsWatchedTrigger> GolemParts { get; }

    public static ShippedTriggers Current => World.Current.Shared<ShippedTriggers>();

    public GameTrigger[] All => [.. all.Values];

    public GameTrigger FirstLaunch { get; }

    /// <summary>Fires once the tutorial's last step is done.</summary>
    public GameTrigger TutorialFinished { get; }

    /// <summary>Fires as the wolves' scene ends: Sunniva is rescued, and the dead are awake.</summary>
    public GameTrigger WolvesDriven { get; }

    public GameTrigger DoctorFound { get; }

    public GameTrigger PimFound { get; }

    /// <summary>Fires when the estate is bought.</summary>
    public GameTrigger Built(EstateSettings estate) => all[BuiltName(estate)];

    private static string BuiltName(EstateSettings estate) => $"Built_{estate.Key}";

    private T Add<T>(T trigger)
        where T : GameTrigger
    {
        all.Add(trigger.Name, trigger);
        return trigger;
    }
}
