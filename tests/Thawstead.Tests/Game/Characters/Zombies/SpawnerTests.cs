/*
 * Checks the spawn points of the valley: they stay empty until the torches are bought, then each
 * holds one of the dead, and a fallen one is replaced after a delay. Spawn points, enemies and
 * time are read from the game at each use, which matters after a restart, when references taken
 * earlier belong to the old scene. Due times are saved under the names of the points, so the test
 * of the delay can follow them across that restart.
 */
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Characters.Zombies.States;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Time;

namespace Thawstead.Tests.Game.Characters.Zombies;

/// <summary>The haunts of the dead in the shipped valley: when they fill, and how they fill again.</summary>
public sealed class SpawnerTests : IDisposable
{
    private readonly TestGame game = new();

    public SpawnerTests() => game.RunUntil(() => game.Get<IHeroFactory>().Heroes.Count > 0);

    private List<ZombieSpawn> Points => game.World.Scenes.FindAll<ZombieSpawn>();

    private IReadOnlyList<Enemy> Enemies => game.Get<EnemyFactory>().Enemies;

    private int Now => game.Get<IGameTimeService>().ElapsedSeconds;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDeadWakeWithTheTorchesAtEveryHauntOfTheWilds()
    {
        game.Run(2);
        Assert.Empty(Enemies);

        game.Buy("TOURCH_1");
        game.Run(0.1f);

        Assert.Equal(Points.Count, Enemies.Count);
        Assert.Equal(Points.Select(point => point.Current), Enemies);
        Assert.All(Points, point => Assert.InRange(point.Node.Position.Length(), 45, 60));
        Assert.All(
            Points,
            point => Assert.True(game.World.Navigation.IsWalkable(point.Node.Position), point.Node.Name)
        );
        // Names must be unique because they are the keys of the saved respawn times; two points of
        // one name would share a single entry.
        Assert.Equal(Points.Count, Points.DistinctBy(point => point.Node.Name).Count());
        Assert.All(Enumerable.Range(0, 3), kind => Assert.Contains(Points, point => point.ZombieIndex == kind));

        game.Run(30);
        // Two points hold their dead to a fixed act, so only the others are expected to have moved
        // away from their base.
        var wanderers = Points
            .Where(point =>
                point.Node.Get<HoldPositionAndMakeArrrgg>() is null && point.Node.Get<ShakeSomething>() is null
            )
            .ToList();
        Assert.Equal(Points.Count - 2, wanderers.Count);
        Assert.All(
            wanderers,
            point => Assert.InRange(Vector3.Distance(point.Current!.Position, point.Node.Position), 0.5f, 9.5f)
        );
    }

    [Fact]
    public void OneOfTheDeadRattlesTheCabinDoorAndAnotherSnarlsByTheLoneTree()
    {
        game.Buy("TOURCH_1");
        game.Run(0.1f);
        var door = game.World.Scenes.Find<Shakeable>()!;
        var shut = door.Node.Rotation;
        var shaker = Points.Single(point => point.Node.Get<ShakeSomething>() is not null).Current!;
        var snarler = Points.Single(point => point.Node.Get<HoldPositionAndMakeArrrgg>() is not null).Current!;

        var rattled = 0f;
        // Three seconds in single frames, keeping the widest angle: the door swings back and
        // forth, so a look at the end alone might find it nearly shut.
        for (var frame = 0; frame < 180; frame++)
        {
            game.Run(1 / 60f);
            rattled = MathF.Max(rattled, door.Node.Rotation.AngleTo(shut));
        }

        Assert.IsType<ZombieShakeSomething>(shaker.Node.Require<ZombieBrain>().CurrentState);
        Assert.IsType<BeScaring>(snarler.Node.Require<ZombieBrain>().CurrentState);
        Assert.InRange(rattled, 1, 20);
        // The snarling one must stay at its post, unlike the wanderers.
        Assert.InRange(
            Vector3.Distance(snarler.Position, Points.Single(point => point.Current == snarler).Node.Position),
            0,
            0.5f
        );
    }

    [Fact]
    public void AFallenOneIsReplacedTwoMinutesLater_AlsoAcrossARestart_AndOnePointASecond()
    {
        game.Buy("TOURCH_1");
        game.Run(0.1f);
        var (first, second) = (Points[0], Points[1]);
        Kill(first.Current!);
        Kill(second.Current!);
        // Both fall at the same moment and so share one due time, which must be in the save at
        // once and not only on leaving the game.
        var due = Now + first.RespawnTime;
        Assert.Equal((null, null), (first.Current, second.Current));
        Assert.Equal(
            new Dictionary<string, float> { [first.Node.Name] = due, [second.Node.Name] = due },
            game.Get<ISaveLoad>().Load(WalkingZombiesSpawner.SaveKey, new Dictionary<string, float>())
        );

        game.Run(60);
        // Half of the two minutes is gone. The replacement must then come within 70 seconds, so a
        // wait begun afresh by the restart would fail.
        game.Restart();
        Assert.Equal(Points.Count - 2, Enemies.Count);

        game.RunUntil(() => Points[0].Current is not null, 70);
        // Both are due now but only one point fills; the second follows a second later. The saved
        // list must then be empty, or the points would be filled again after another load.
        Assert.Equal((due, null), (Now, Points[1].Current));
        game.RunUntil(() => Points[1].Current is not null, 2);
        Assert.Equal((due + 1, Points.Count), (Now, Enemies.Count));
        Assert.Empty(game.Get<ISaveLoad>().Load(WalkingZombiesSpawner.SaveKey, new Dictionary<string, float>()));
    }

    /// <summary>
    /// Strikes for exactly the health that is left, directly on the enemy and without the attack
    /// handler.
    /// </summary>
    private void Kill(Enemy zombie) => zombie.Impact(zombie.Hp, default, default, out _, default);
}
