/*
 * Runs GroupBattleTest inside the booted game. Started brings the game to a camp with two heroes,
 * Place puts the component under test into the world, and each test then calls StartBattle. The
 * first test reads the outcome from the game's own battle and enemy services, the second from the
 * campfire's heat collider.
 */
using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Heat;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

/// <summary>The developers' group battle: who is thrown in, where the dead rise, and the warmth that must give way.</summary>
public sealed class GroupBattleTestTests
{
    /// <summary>
    /// The number of heroes is held between 1 and those present: with two in camp, 0 still sends
    /// one and 9 sends two. The number of enemies is taken as given, and 0 starts a battle without
    /// any.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 1)]
    [InlineData(9, 0)]
    public void TheFirstHeroesAndTheNamedDeadShareOneBattle(int countHeroes, int countEnemies)
    {
        using var game = Started();
        var heroes = game.Get<IHeroFactory>().Heroes;
        Assert.Equal(2, heroes.Count);
        var expectedHeroes = Math.Clamp(countHeroes, 1, heroes.Count);
        var leader = heroes[0];
        // The dead are expected 20 units behind the first hero, measured before the battle can
        // move or turn him.
        var behind = leader.Position - leader.Node.Forward * 20;
        var test = Place(game, countHeroes, countEnemies);

        test.StartBattle();

        var battles = game.Get<Battles>();
        var dead = game.Get<EnemyFactory>().Enemies;
        Assert.Equal([.. Enumerable.Range(0, countEnemies).Select(j => $"GB Z {j}")], dead.Select(z => z.Node.Name));
        Assert.All(dead, zombie => Assert.InRange(Vector3.Distance(zombie.Position, behind), 0, 0.5f));
        // Without this check, a missing battle would match heroes who have none, since null equals
        // null below.
        Assert.NotNull(test.CurrentBattle);
        Assert.All(dead, zombie => Assert.Same(test.CurrentBattle, battles.GetBattle(zombie)));
        // One flag for each hero in list order: a request for 0 expects true, false.
        Assert.Equal(
            [.. heroes.Select((_, index) => index < expectedHeroes)],
            heroes.Select(hero => ReferenceEquals(battles.GetBattle(hero), test.CurrentBattle))
        );
    }

    [Fact]
    public void TheWarmthCollapsesAtOnce_SoTheDeadMayComeNear()
    {
        using var game = Started();
        var heat = game.Get<Campfire>().HeatArea;
        // A raised campfire level gives a wide radius to shrink from, and the second of running
        // lets it settle before it is measured.
        game.Get<Campfire>().SetLevel(2, false);
        game.Run(1);
        var warm = heat.Collider.Radius;
        var test = Place(game, 1, 1);

        test.StartBattle();
        game.Run(0.1f);

        Assert.True(heat.Collider.Radius < warm / 2, $"{heat.Collider.Radius} of {warm}");
    }

    /// <summary>
    /// Boots a game that the caller must dispose. The story is played out before the second hero is
    /// added, so its scenes are over when a battle begins.
    /// </summary>
    private static TestGame Started()
    {
        var game = new TestGame();
        game.RunUntil(() => game.Get<IHeroFactory>().Heroes.Count > 0);
        game.WatchTheStory();
        // A second hero, to show who stays out.
        game.Get<IHeroFactory>().CreateNearCampfire(game.Get<CharacterSettings>().RandomHeroes[0]);
        return game;
    }

    private static GroupBattleTest Place(TestGame game, int countHeroes, int countEnemies)
    {
        var test = new GroupBattleTest(
            game.Get<IHeroFactory>(),
            game.Get<EnemyFactory>(),
            game.Get<Battles>(),
            game.Get<Campfire>()
        )
        {
            CountHeroes = countHeroes,
            CountEnemies = countEnemies,
        };
        game.World.Spawn(new Node("Group battle")).Add(test);
        return test;
    }
}
