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
        Template = () => AnimalTemplate.Create(ValleyBeasts.Hare, BeastClips.Hare, 0.4f, new(2, 6), 2.5f),
    };

    private static readonly AnimalSettings DeerSettings = new()
    {
        Name = "Deer",
        Template = () => AnimalTemplate.Create(ValleyBeasts.Deer, BeastClips.Deer, 0.9f, new(3, 8), 4.5f),
    };

    /// <summary>Each with the ads that thaw it, in the order of <see cref="ValleyMap.FrozenAnimals"/>.</summary>
    public static IReadOnlyList<GemAnimalSettings> GemAnimals(ShippedTriggers triggers) =>
        [
            Gem(triggers, 0, "Fox", "animal_fox_description", ValleyBeasts.Fox, BeastClips.Fox, 0.62f, 3.5f, 60, 3),
            Gem(
                triggers,
                1,
                "Penguin",
                "animal_penguin_description",
                ValleyBeasts.Penguin,
                BeastClips.Penguin,
                0.62f,
                3.8f,
                75,
                4
            ),
            Gem(
                triggers,
                2,
                "Reindeer",
                "animal_reindeer_description",
                ValleyBeasts.Reindeer,
                BeastClips.Reindeer,
                0.95f,
                5.5f,
                90,
                6
            ),
            Gem(
                triggers,
                3,
                "Mammoth",
                "animal_mammoth_description",
                ValleyBeasts.Mammoth,
                BeastClips.Mammoth,
                1.45f,
                7.5f,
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

    /// <summary>In the open snow between the woods and the rocks, where the camp does not work.</summary>
    private static readonly (Place, float)[] Hares =
    [
        (new(-17, 22, 6), 30),
        (new(-14, 25, 6), 200),
        (new(21, 26, 7), 120),
    ];

    private static readonly (Place, float)[] Herd =
    [
        (new(-31, -2, 8), 80),
        (new(-28, 2, 8), 110),
        (new(6, 35, 7), 250),
    ];

    private static Node Marker(Place place, float yaw, AnimalSpawner spawner) =>
        new Node(spawner.AnimalSettings.Name) { LocalPosition = place.Position, LocalEuler = new(0, yaw, 0) }.With(
            spawner
        );

    private static GemAnimalSettings Gem(
        ShippedTriggers triggers,
        int index,
        string label,
        string description,
        Beast beast,
        BeastClips clips,
        float iceSize,
        float labelHeight,
        float countdown,
        int income,
        bool isUnusual = false
    ) =>
        new()
        {
            Name = label,
            Template = () => AnimalTemplate.Create(beast, clips, iceSize, new(2.5f, 6), labelHeight),
            Trigger = triggers.AnimalAds[index],
            UnlockTrigger = triggers.AnimalThaws[index],
            Countdown = countdown,
            Income = [income],
            Label = label,
            Description = description,
            Icon = Icon.Of(pen => Icon.Fitted(beast.Mesh)(pen.Yaw(-50))),
            IsUnusual = isUnusual,
        };
}
