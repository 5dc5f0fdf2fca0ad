namespace Thawstead.Content.Valley;

/// <summary>Where everything stands. The fire is the origin, +x is east, and the camera looks north along +z.</summary>
public static class ValleyMap
{
    public const float WalkableRadius = 80;

    public static readonly Place Fire = new(0, 0, 4.5f);
    public static readonly Place Workbench = new(-7.5f, 1.5f, 2.5f);
    public static readonly Place Sledge = new(6, -4.5f, 3);

    public static readonly Place WoodStorage = new(-9, 10, 3.5f);
    public static readonly Place FoodStorage = new(-12, -6.5f, 3.5f);
    public static readonly Place StoneStorage = new(11, 7.5f, 3.5f);
    public static readonly Place IronStorage = new(15.5f, -2, 3.5f);
    public static readonly Place AppleStall = new(-6, -12.5f, 2.5f);
    public static readonly Place Airdrop = new(1.5f, -12, 3);
    public static readonly Place GolemPlatform = new(10.5f, -13, 3);

    public static readonly Place Orchard = new(-16, -15, 6);
    public static readonly Place WestWood = new(-26, 5, 12);
    public static readonly Place NorthWood = new(-6, 27, 12);
    public static readonly Place Quarry = new(27, 12, 11);
    public static readonly Place IronField = new(36, 33, 8);
    public static readonly Place Mine = new(42, 42, 5);
    public static readonly Place Pond = new(26, -22, 8);

    public static readonly Place IceBlock = new(2, 11.8f, 2.5f);
    public static readonly Place LoneTree = new(-38, -34, 9);
    public static readonly Place Cabin = new(-10, 55, 10);
    public static readonly Place RadioMast = new(36, -60, 11);

    /// <summary>Each beacon stands in the middle of the field that it warms.</summary>
    public static readonly IReadOnlyList<Place> BeaconFields =
    [
        new(-46, 18, 10),
        new(48, -6, 10),
        new(20, 46, 10),
        new(-8, -48, 10),
    ];

    /// <summary>The fox, the penguin, the reindeer and the mammoth, in their ice.</summary>
    public static readonly IReadOnlyList<Place> FrozenAnimals =
    [
        new(10, 17, 2.5f),
        new(17, -21, 2.5f),
        new(-3, -24, 3),
        new(-28, -16, 4),
    ];

    /// <summary>Thickets at the valley's rim that nobody fells or walks through.</summary>
    public static readonly IReadOnlyList<Place> Groves =
    [
        new(-36, 50, 8),
        new(-52, 42, 6),
        new(-68, 24, 7),
        new(-62, -6, 8),
        new(-64, -34, 7),
        new(-44, -58, 7),
        new(-26, -66, 6),
        new(8, -70, 7),
        new(60, -40, 8),
        new(70, -16, 5),
        new(64, 16, 7),
        new(34, 64, 7),
        new(10, 70, 6),
    ];

    /// <summary>Where something is built or stands, so that not even grass grows.</summary>
    public static IEnumerable<Place> Plots =>
        [Fire, Workbench, Sledge, WoodStorage, FoodStorage, StoneStorage, IronStorage, AppleStall, GolemPlatform, Mine];

    /// <summary>Where people work, fight or are found, so that only grass grows.</summary>
    public static IEnumerable<Place> Clearings =>
        [
            Airdrop,
            Orchard,
            WestWood,
            NorthWood,
            Quarry,
            IronField,
            IceBlock,
            LoneTree,
            Cabin,
            RadioMast,
            .. BeaconFields,
            .. FrozenAnimals,
        ];
}
