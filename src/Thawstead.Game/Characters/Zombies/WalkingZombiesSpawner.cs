using Thawstead.Engine.Composition;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Time;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Characters.Zombies;

/// <summary>Puts one of the dead on every spawn point whose time has come, and another one a while after it falls.</summary>
public sealed class WalkingZombiesSpawner(
    EnemyFactory enemyFactory,
    ISaveLoad saveLoad,
    IGameTimeService gameTimeService,
    World world
) : IInitializable
{
    public const string SaveKey = "z_respawnTime";

    /// <summary>Marks a point that never spawns again.</summary>
    private const float Never = float.MaxValue;

    private readonly Dictionary<Enemy, ZombieSpawn> activeZombies = [];

    /// <summary>A point is here exactly while its zombie is dead and not yet replaced.</summary>
    private readonly OrderedDictionary<ZombieSpawn, float> respawnTime = [];

    private ZombieSpawn[] points = [];

    public void Initialize()
    {
        points = [.. world.Scenes.FindAll<ZombieSpawn>()];
        foreach (var trigger in points.Select(point => point.ActivateTrigger).Distinct())
            trigger.AddListener(OnActivateTriggerHappened);
        Load(points);
        foreach (var point in points)
            SpawnZombie(point);
        gameTimeService.EverySecondTick += Tick;
    }

    /// <summary>A saved name that no point has any more is dropped at the next save.</summary>
    public void Load(IReadOnlyList<ZombieSpawn> spawnPoints)
    {
        foreach (var (name, time) in saveLoad.Load(SaveKey, new Dictionary<string, float>()))
        {
            if (spawnPoints.FirstOrDefault(point => point.Node.Name == name) is { } point)
                respawnTime[point] = time;
        }
    }

    public void SpawnZombie(ZombieSpawn spawnPoint)
    {
        if (!spawnPoint.ActivateTrigger.Happened || respawnTime.ContainsKey(spawnPoint))
            return;
        var zombie = enemyFactory.Create(spawnPoint.Node.Position, spawnPoint.Node.Rotation, spawnPoint.ZombieIndex);
        spawnPoint.Current = zombie;
        activeZombies[zombie] = spawnPoint;
        zombie.OnDestroyed += OnZombieDestroyed;
        spawnPoint.SpawnCallback(zombie);
    }

    public Task OnActivateTriggerHappened(GameTrigger trigger)
    {
        foreach (var point in points.Where(point => point.ActivateTrigger == trigger))
            SpawnZombie(point);
        return Task.CompletedTask;
    }

    public void OnZombieDestroyed(Enemy zombie)
    {
        zombie.OnDestroyed -= OnZombieDestroyed;
        if (!activeZombies.Remove(zombie, out var point))
            return;
        point.Current = null;
        respawnTime[point] = point.RespawnTime != 0 ? gameTimeService.ElapsedSeconds + point.RespawnTime : Never;
        Save();
    }

    public void Save() =>
        saveLoad.Save(SaveKey, respawnTime.ToDictionary(entry => entry.Key.Node.Name, entry => entry.Value));

    /// <summary>At most one point a game second, so that a crowd does not rise in one frame.</summary>
    public void Tick()
    {
        foreach (var (point, time) in respawnTime)
        {
            if (time <= gameTimeService.ElapsedSeconds)
            {
                Respawn(point);
                return;
            }
        }
    }

    public void Respawn(ZombieSpawn spawnPoint)
    {
        respawnTime.Remove(spawnPoint);
        Save();
        SpawnZombie(spawnPoint);
    }
}
