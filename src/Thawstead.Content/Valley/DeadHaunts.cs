using Thawstead.Content.Enemies;
using Thawstead.Content.Settings;
using Thawstead.Game.Characters.Zombies;

namespace Thawstead.Content.Valley;

/// <summary>Where the dead wander once they have woken at the lone tree: in the wilds, clear of the beacons' warmth.</summary>
public static class DeadHaunts
{
    /// <summary>Game seconds before a fallen one's place is taken again.</summary>
    private const int RespawnSeconds = 120;

    // A point's name is its key in the players' saves: never rename one that has shipped.
    private static readonly (string Name, float X, float Z, float Yaw, int Kind, bool Snarls)[] Points =
    [
        ("Dead at the mine", 50, 30, 200, ShippedEnemies.Shambler, false),
        ("Brute at the mine", 36, 44, 160, ShippedEnemies.Brute, false),
        ("Dead by the lone tree", -44, -30, 60, ShippedEnemies.Shambler, true),
        ("Runner by the cabin", -24, 50, 150, ShippedEnemies.Runner, false),
        ("Dead in the south-east", 40, -36, 300, ShippedEnemies.Shambler, false),
        ("Runner in the west", -52, -10, 90, ShippedEnemies.Runner, false),
    ];

    public static Node Create()
    {
        var haunts = new Node("Dead haunts");
        foreach (var (name, x, z, yaw, kind, snarls) in Points)
        {
            var point = Point(name, kind);
            (point.Node.LocalPosition, point.Node.LocalEuler) = (new(x, 0, z), new(0, yaw, 0));
            if (snarls)
                point.Node.Add(new HoldPositionAndMakeArrrgg { Spawn = point });
            haunts.AddChild(point.Node);
        }
        return haunts;
    }

    /// <summary>One of the dead who stands at the door and rattles it, until it is drawn into a fight.</summary>
    public static Node AtDoor(string name, Shakeable door, Vector3 localPosition, float yaw)
    {
        var point = Point(name, ShippedEnemies.Shambler);
        (point.Node.LocalPosition, point.Node.LocalEuler) = (localPosition, new(0, yaw, 0));
        return point.Node.With(new ShakeSomething { Spawn = point, Target = door });
    }

    private static ZombieSpawn Point(string name, int kind) =>
        new Node(name).Add(
            new ZombieSpawn
            {
                ZombieIndex = kind,
                ActivateTrigger = ShippedTriggers.Current.WolvesDriven,
                RespawnTime = RespawnSeconds,
            }
        );
}
