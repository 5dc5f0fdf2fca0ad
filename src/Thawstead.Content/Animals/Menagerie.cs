using Thawstead.Content.Animations.Animals;
using Thawstead.Content.Models.Animals;
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Settings;
using Thawstead.Content.Valley;
using Thawstead.Game.Events.Animals;

namespace Thawstead.Content.Animals;

/// <summary>The animals of the valley: the four in the ice, and the hares and deer that were never caught.</summary>
public static class Menagerie
{
    private static readonly AnimalSettings HareSettings = new()
    {
        Name = "Hare",
        Template = () => AnimalTemplate.Create(ValleyBeasts.Hare, BeastClips.Hare, 1.4f, 0.5f, new(2, 6), 2.5f),
    };

    private static readonly AnimalSettings DeerSettings = new()
    {
        Name = "Deer",
        Template = () => AnimalTemplate.Create(ValleyBeasts.Deer, BeastClips.Deer, 1.15f, 1, new(3, 8), 4.5f),
    };

    /// <summary>Each with the ads that thaw it, in the order of <see cref="ValleyMap.FrozenAnimals"/>.</summary>
    public static IReadOnlyList<GemAnimalSettings> GemAnimals(ShippedTriggers triggers) =>
        [
            // Their names are their own, the same in every language; what they are, the descriptions say.
            Gem(triggers, 0, "Vixi", new(ValleyBeasts.Fox, BeastClips.Fox, 1.5f, 0.9f, 4.5f), 60, 3),
            Gem(triggers, 1, "Pingo", new(ValleyBeasts.Penguin, BeastClips.Penguin, 1.35f, 0.8f, 4.5f), 75, 4),
            Gem(triggers, 2, "Rune", new(ValleyBeasts.Reindeer, BeastClips.Reindeer, 1.15f, 1.1f, 6), 90, 6),
            Gem(
                triggers,
                3,
                "Tusko",
                new(ValleyBeasts.Mammoth, BeastClips.Mammoth, 1, 1.45f, 7.5f),
                120,
                10,
                isUnusual: true
            ),
        ];

    public static Node Create()
    {
        var gems = GemAnimals(ShippedTriggers.Current);
        var root = new Node("Animals");
        foreach (var (place, settings) in ValleyMap.FrozenAnimals.Zip(gems))
            root.AddChild(
                Marker(
                    place,
                    160,
                    new GemAnimalSpawner
                    {
                        AnimalSettings = settings,
                        WalkingPivot = place.Position,
                        WalkingRadius = 7,
                    }
                )
            );
        foreach (var (place, yaw) in Hares)
            root.AddChild(
                Marker(
                    place,
                    yaw,
                    new AnimalSpawner
                    {
                        AnimalSettings = HareSettings,
                        WalkingPivot = place.Position,
                        WalkingRadius = place.Radius,
                    }
                )
            );
        foreach (var (place, yaw) in Herd)
            root.AddChild(
                Marker(
                    place,
                    yaw,
                    new AnimalSpawner
                    {
                        AnimalSettings = DeerSettings,
                        WalkingPivot = place.Position,
                        WalkingRadius = place.Radius,
                    }
                )
            );
        return root;
    }

    /// <summary>In the open snow between the woods, the rocks and the beacons' fields, where the camp does not work.</summary>
    private static readonly (Place, float)[] Hares =
    [
        (new(-17, 22, 6), 30),
        (new(-14, 25, 6), 200),
        (new(21, 26, 7), 120),
    ];

    private static readonly (Place, float)[] Herd =
    [
        (new(-15, -32, 7), 80),
        (new(-11, -35, 7), 110),
        (new(34, -9, 6), 250),
    ];

    private static Node Marker(Place place, float yaw, AnimalSpawner spawner) =>
        new Node(spawner.AnimalSettings.Name) { LocalPosition = place.Position, LocalEuler = new(0, yaw, 0) }.With(
            spawner
        );

    private static GemAnimalSettings Gem(
        ShippedTriggers triggers,
        int index,
        string name,
        Kind kind,
        float countdown,
        int income,
        bool isUnusual = false
    ) =>
        new()
        {
            Name = kind.Beast.Name,
            Template = () =>
                AnimalTemplate.Create(kind.Beast, kind.Clips, kind.Size, kind.Ice, new(2.5f, 6), kind.Label),
            Trigger = triggers.AnimalAds[index],
            UnlockTrigger = triggers.AnimalThaws[index],
            Countdown = countdown,
            Income = [income],
            Label = name,
            Description = $"animal_{kind.Beast.Name.ToLowerInvariant()}_description",
            // The icon's camera stands behind the model: turned, the animal shows its face and its flank.
            Icon = Icon.Of(pen => Icon.Fitted(kind.Beast.Standing)(pen.Yaw(128))),
            IsUnusual = isUnusual,
        };

    /// <summary>An animal's body and clips, how much larger than life it is, the size of its ice, and its label's height.</summary>
    private sealed record Kind(Beast Beast, BeastClips Clips, float Size, float Ice, float Label);
}
