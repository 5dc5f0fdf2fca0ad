using Thawstead.Engine.Animation;
using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Game.Characters.Zombies;

/// <summary>The only maker of the dead. It keeps the living ones, and lets the fallen drop gems by chance.</summary>
public sealed class EnemyFactory(
    EnemiesSettings settings,
    Container diContainer,
    IGemService gemService,
    PassiveUpgradeService passiveUpgradeService,
    World world
)
{
    private const int BruteKind = 1;

    private int counter;

    /// <summary>In the order of their making; each leaves at its killing blow, while its body still falls.</summary>
    public ReactList<Enemy> Enemies { get; } = [];

    /// <summary>Makes a zombie of the kind, already wandering.</summary>
    public Enemy Create(Vector3 position, Quaternion rotation, int skinIndex)
    {
        var data = settings.Types[skinIndex];
        var node = data.Preset.Template();
        (node.Position, node.Rotation) = (position, rotation);
        var enemy = node.Require<Enemy>();
        var skin = node.AddChild(data.Skin());
        skin.Add(new ClipPlayer { Rig = skin.Require<Rig>() });
        enemy.Preset = data.Preset;

        diContainer.Spawn(node);
        enemy.Init();
        Enemies.Add(enemy);
        enemy.OnDestroyed += OnEnemyDestroyed;
        node.Name = $"{node.Name} ({counter++})";
        return enemy;
    }

    /// <summary>Never a brute, and twice as often a shambler as a runner: the developers' pick.</summary>
    public Enemy CreateRandom(Vector3 position, Quaternion rotation)
    {
        var kind = world.Random.Integer(0, settings.Types.Count);
        return Create(position, rotation, kind == BruteKind ? 0 : kind);
    }

    private void OnEnemyDestroyed(Enemy enemy)
    {
        Enemies.Remove(enemy);
        enemy.OnDestroyed -= OnEnemyDestroyed;
        var chance = (int)(passiveUpgradeService.GetFactor(PassiveUpgradeType.GemsDropout) * enemy.Preset.GemChance);
        if (world.Random.Integer(0, 100) < chance)
            gemService.SpawnGems(enemy.Position, enemy.Preset.GemAmount);
    }
}
