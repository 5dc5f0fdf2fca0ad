/*
 * Builds the campfire and the beacons, and the heat areas around them. The campfire's levels come
 * from Settings and its estates from Towers, while Yard adds scaffolding and lamps for the same
 * towers through an EstateBuilding of its own. Beacon joins each field to one estate, which
 * governs its hearth, its drift and its warmth alike. Hearth and Warmth serve both kinds of fire.
 * Towers, the levels in Settings and FireModels.Levels all go by the same index, so a new fire
 * level needs an entry in each.
 */
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Settings;
using Thawstead.Content.Valley;
using Thawstead.Engine.Cameras;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Physics;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.Views;
using Thawstead.Game.Presentation.Decoration;

namespace Thawstead.Content.Camp;

/// <summary>The campfire at each of its levels, the four beacons, and the warmth that they give.</summary>
public static class Fires
{
    private const float FireRadius = 2.3f;
    private const float BeaconRadius = 1.6f;
    private const int FirePlaces = 10;

    /// <summary>
    /// In order of level: the entry at index 2 goes with Level(2, ...) in Settings and with
    /// FireModels.Levels[2].
    /// </summary>
    private static readonly EstateSettings[] Towers =
    [
        ShippedEstates.FireTower0,
        ShippedEstates.FireTower1,
        ShippedEstates.FireTower2,
        ShippedEstates.FireTower3,
        ShippedEstates.FireTower4,
        ShippedEstates.FireTower5,
    ];

    /// <summary>
    /// Paired by position with ValleyMap.BeaconFields, so changing the order moves an estate to
    /// another field.
    /// </summary>
    private static readonly EstateSettings[] BeaconEstates =
    [
        ShippedEstates.Beacon1,
        ShippedEstates.Beacon2,
        ShippedEstates.Beacon3,
        ShippedEstates.Beacon4,
    ];

    /// <summary>
    /// Relative to the fire, in the order in which the lamps appear. Yard takes one more for each
    /// tower from the third on, so the sixth tower uses all four.
    /// </summary>
    private static readonly Vector3[] LampPlaces =
    [
        new(6, 0, 4),
        new(-9, 0, -2.5f),
        new(10.5f, 0, -0.5f),
        new(3.5f, 0, -8.5f),
    ];

    /// <summary>
    /// Each level is wider, warmer and seen from further out than the last, and its autumn ring
    /// lies outside its summer ring. Radii are given here, and Level doubles them into the
    /// diameters that the rings are scaled by: 11 and 14 become 22 and 28. The values after the
    /// list belong to no level; their temperature is below that of level 0.
    /// </summary>
    private static CampfireSettings Settings =>
        new([
            Level(0, summerRadius: 7, autumnRadius: 9, temperature: -25, zoom: 0.15f),
            Level(1, summerRadius: 11, autumnRadius: 14, temperature: -12, zoom: 0.25f),
            Level(2, summerRadius: 16, autumnRadius: 20, temperature: -3, zoom: 0.35f),
            Level(3, summerRadius: 21, autumnRadius: 26, temperature: 6, zoom: 0.45f),
            Level(4, summerRadius: 27, autumnRadius: 33, temperature: 15, zoom: 0.55f),
            Level(5, summerRadius: 34, autumnRadius: 42, temperature: 24, zoom: 0.6f),
        ])
        {
            Temperature = -40,
            SummerRadius = 0,
            AutumnRadius = 0,
            ColliderRadius = 5,
        };

    /// <summary>
    /// The cold pit is the fire's first state: it is Current, and the provider starts with its
    /// standing places. Each level's template brings a footing and a ring of places of the same
    /// size, so the ground in use stays the same from level to level.
    /// </summary>
    public static Node Campfire()
    {
        var fire = new Node("Campfire") { LocalPosition = ValleyMap.Fire.Position };
        var coldPit = fire.AddChild("Cold pit").With(new MeshView(FireModels.ColdPit)).With(Footings.Round(FireRadius));
        var warmth = Warmth();
        var provider = fire.Add(new InteractPointsProvider(coldPit.Add(Footings.Around(FireRadius, FirePlaces))));
        // The same nodes go to the show, which switches them, and under the fire. They must not
        // hang under the show's own node, which starts inactive and stands high above the ground.
        var roots = SummerRoots.Create();
        return fire.With(warmth.Node, Yard(), ShowCamera(roots))
            .With(roots)
            .With(
                new Campfire
                {
                    Settings = Settings,
                    Levels = Towers,
                    HeatArea = warmth,
                    InteractPointsProvider = provider,
                    Current = coldPit,
                    AirdropPosition = fire.AddChild("Airdrop", ValleyMap.Airdrop.Position),
                }
            );
    }

    /// <summary>
    /// Zip pairs fields with estates in order and stops at the shorter list. It is lazy, so each
    /// enumeration builds the beacons anew.
    /// </summary>
    public static IEnumerable<Node> Beacons() => ValleyMap.BeaconFields.Zip(BeaconEstates, Beacon);

    private static CampfireLevel Level(
        int level,
        float summerRadius,
        float autumnRadius,
        float temperature,
        float zoom
    ) =>
        new(summerRadius * 2, autumnRadius * 2, SummerTime: 3, AutumnTime: 2.2f)
        {
            Template = () =>
                Hearth(FireModels.Levels[level])
                    .With(Footings.Round(FireRadius))
                    .With(Footings.Around(FireRadius, FirePlaces)),
            Temperature = temperature,
            CameraScale = zoom,
        };

    private static Node Hearth(HearthModel model)
    {
        var hearth = new Node("Hearth").With(new MeshView(model.Mesh));
        hearth.AddChild(FireEffects.Fire(model.FlameSize)).LocalPosition = model.FlameAnchor;
        return hearth;
    }

    /// <summary>The fire's building site. The campfire shows the towers itself; this adds a lamp for each of the later ones.</summary>
    private static Node Yard()
    {
        // The index is the tower's level. Take gives nothing for a count below one, so levels 0
        // and 1 have no lamps, level 2 has one and level 5 has four. Level 0 has no scaffolding;
        // the others get one that reaches 1.5 above the flame's anchor.
        var levels = FireModels.Levels.Select(
            (model, level) =>
                new BuildingLevelData(
                    () => new Node("Lamps").With(LampPlaces.Take(level - 1).Select(Lamp)),
                    level == 0 ? null : BuildingSites.Around(new Vector2(FireRadius * 2), model.FlameAnchor.Y + 1.5f)
                )
        );
        // Only the first tower is named as the target, while the levels cover the whole group.
        return new Node("Yard").With(
            new EstateBuilding([.. levels]) { Target = Towers[0] },
            Footings.Around(FireRadius, FirePlaces)
        );
    }

    private static Node Lamp(Vector3 position) =>
        new Node("Lamp") { LocalPosition = position }.With(new MeshView(DressingModels.LampPost));

    // The roots break out as the summer starts to spread, and are gone again before the show ends, which would
    // leave them standing.
    private static Node ShowCamera(Node[] roots) =>
        new Node("Summer show")
        {
            Active = false,
            LocalPosition = new(0, 52, -52),
            LocalEuler = new(45, 0, 0),
        }.With(
            new ExpandShowCamera(),
            new Viewpoint { Priority = 10 },
            new RootsNature(roots) { RootEnable = 0.4f, RootDisable = 1.2f }
        );

    private static Node Beacon(Place field, EstateSettings estate)
    {
        var beacon = new Node("Beacon") { LocalPosition = field.Position }.With(Footings.Round(BeaconRadius));
        var unbuilt = beacon.AddChild("Unbuilt").With(new MeshView(BeaconModels.Unbuilt));
        // The beacon has this one level, and its site uses Told, so that the scaffold rises and
        // comes down as a single show.
        BuildingLevelData built = new(
            () => Hearth(BeaconModels.Built),
            BuildingSites.Told(new Vector2(BeaconRadius * 2), 4)
        );
        // Heaped against the ruin until the beacon burns, and then dug out as its firewood.
        var drift = beacon.AddChild("Drift", new Vector3(3.2f, 0, 3.2f)).With(new MeshView(BeaconModels.Drift));
        // The footing hangs under the drift and not the beacon, so that the ground it blocks goes
        // with the drift. The woodpile lies at the same place.
        drift.AddChild(Footings.Round(1));
        var woodpile = beacon.AddChild("Woodpile", new Vector3(3.2f, 0, 3.2f)).Add(new MeshView(BeaconModels.Woodpile));
        // Warmth is passed as a function, so each beacon gets a heat area of its own.
        return beacon.With(
            new DisableObstacleIfBought(woodpile, drift) { Target = estate },
            new EstateBuilding([built], unbuilt) { Target = estate },
            new EstateWithHeatArea(Warmth, new(Summer: 20, Autumn: 26, SummerTime: 3, AutumnTime: 2.2f))
            {
                Target = estate,
            }
        );
    }

    /// <summary>
    /// Rings and collider all start at size zero, and so the area warms nothing until its owner
    /// sets a size. The curve turns the autumn ring's diameter into the collider's radius by
    /// halving it: 28 gives 14. It is drawn up to a diameter of 400, far beyond the widest ring
    /// here, which is 84.
    /// </summary>
    private static HeatArea Warmth()
    {
        var node = HeatCircleView.Fixed(Vector3.Zero, 0, 0);
        node.Tag = HeatArea.Layer;
        var circles = node.Require<HeatCircleView>();
        return node.Add(
            new HeatArea
            {
                Summer = circles.Summer,
                Autumn = circles.Autumn,
                Collider = node.Add(new SphereCollider(0) { Layer = HeatArea.Layer, IsTrigger = true }),
                NavUpdater = node.Add(
                    new DynamicNavUpdater
                    {
                        IsObstacle = false,
                        SetTag = true,
                        TagIndex = IGameField.HeatArea,
                    }
                ),
                // The warmth ends at the autumn ring, whose scale is its diameter.
                ColliderSizeCurve = Curve.Linear((0, 0), (400, 200)),
            }
        );
    }
}
