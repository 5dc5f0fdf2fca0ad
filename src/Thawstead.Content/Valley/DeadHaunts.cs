using Thawstead.Content.Enemies;
using Thawstead.Content.Settings;
using Thawstead.Game.Characters.Zombies;

namespace Thawstead.Content.Valley;

/// <summary>Where the dead wander once the torches are lit: in the wilds, clear of the beacons' warmth.</summary>
public static class DeadHaunts
{
    /// <summary>Game seconds before a fallen one's place is taken again.</summary>
    private const int RespawnSeconds = 120;

    // A point's name is its key in the players' saves: never rename one that has shipped.
    private static readonly (string Name, float X, float Z, float Yaw, int Kind)[] Points =
    [
        ("Dead at the mine", 50, 30, 200, ShippedEnemies.Shambler),
        ("Brute at the mine", 36, 44, 160, ShippedEnemies.Brute),
        ("Dead by the lone tree", -44, -30, 60, ShippedEnemies.Shambler),
        ("Runner by the cabin", -24, 50, 150, ShippedEnemies.Runner),
        ("Dead in the south-east", 40, -36, 300, ShippedEnemies.Shambler),
        ("Runner in the west", -52, -10, 90, ShippedEnemies.Runner),
    ];

    public static Node Create()
    {
        var wake = ShippedTriggers.Current.Built(ShippedEstates.Torch1);
        var haunts = new Node("Dead haunts");
        foreach (var (name, x, z, yaw, kind) in Points)
        {
            haunts.AddChild(
                new Node(name) { LocalPosition = new(x, 0, z), LocalEuler = new(0, yaw, 0) }.With(
                    new ZombieSpawn
                    {
                        ZombieIndex = kind,
                        ActivateTrigger = wake,
                        RespawnTime = RespawnSeconds,
                    }
                )
            );
        }
        return haunts;
    }
}
