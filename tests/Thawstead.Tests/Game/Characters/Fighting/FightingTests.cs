/*
 * Lets real heroes of a running game meet Scarecrow enemies that are placed by hand. The
 * constructor brings the story to a calm start, with a torch bought and the heroes healed and near
 * the fire, since wounds or distance would upset the timings below. Place puts an enemy into the
 * world and registers it with the battle starter; after that the game runs on its own and the
 * tests read the enemy's blows, the hero's state and the health bars.
 */
using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Sensing;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Presentation.HpBars;

namespace Thawstead.Tests.Game.Characters.Fighting;

public sealed class FightingTests : IDisposable
{
    private readonly TestGame game = new();

    public FightingTests()
    {
        game.RunUntil(() => Heroes.Count > 0);
        game.WatchTheStory();
        game.Buy("TOURCH_1");
        // Back from the lone tree, and warmed through.
        game.RunUntil(() => Heroes.All(hero => hero.Hp >= hero.MaxHp && hero.Position.Length() < 10), 90);
    }

    private IReadOnlyList<Hero> Heroes => game.Get<IHeroFactory>().Heroes;

    private Hero Anders => Heroes[0];

    private FreeGameBattleStarter Starter => game.Get<FreeGameBattleStarter>();

    private HpBarService Bars => game.Get<HpBarService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHeroWhoSeesOneOfTheDeadWalksUpAndBurnsItDownWithTheTorch()
    {
        // Out beyond the fire, wherever the hero came back to stand by it.
        var outwards = Vector3.Normalize(Anders.Position with { Y = 0 });
        var enemy = Place(new Scarecrow(maxHp: 12), Anders.Position + outwards * 7);
        var fought = false;
        // The battle state and the torch may be gone by the time the enemy is dead, so each check
        // is gathered into fought while the fight still runs.
        game.RunUntil(
            () =>
            {
                fought |= Anders.CurrentState is InBattle && Anders.CurrentWeapon == WeaponType.Torch;
                return enemy.IsDead;
            },
            mostSeconds: 60
        );

        Assert.True(fought);
        Assert.All(enemy.Blows, blow => Assert.Equal(WeaponType.Torch, blow.Weapon));
        // At least two blows means that no single one took all 12 points.
        Assert.InRange(enemy.Blows.Count, 2, 100);
        Assert.Null(Bars.BarOf(enemy));

        // Leaving the battle must also clear the order and put the torch away.
        game.RunUntil(() => Anders.CurrentState is not InBattle, mostSeconds: 2);
        Assert.Equal((null, WeaponType.None), (Anders.Order, Anders.CurrentWeapon));
    }

    [Fact]
    public void NeitherAHiddenHeroNorOneThatIsGoneIsFoughtAndAGoneOneLeavesNoBar()
    {
        // With 1000 points the enemy outlives the test, so its bar can vanish only because the
        // node is destroyed.
        var enemy = Place(new Scarecrow(maxHp: 1000), Anders.Position + new Vector3(3, 0, 0));
        game.RunUntil(() => Bars.BarOf(enemy) is not null, mostSeconds: 20);

        enemy.Node.Destroy();
        game.Run(0.1f);
        Assert.DoesNotContain(enemy, Starter.Fighters);
        Assert.Null(Bars.BarOf(enemy));

        foreach (var hero in Heroes)
            hero.Node.Active = false;
        // The heroes are hidden but keep their positions. At 3 units Anders is well inside a
        // seeking range of 20, so distance is not what keeps the two apart.
        var wolfish = Place(new Scarecrow(maxHp: 1000) { SeekingRange = 20 }, Anders.Position + new Vector3(3, 0, 0));
        game.Run(2);
        Assert.Empty(wolfish.Blows);
        Assert.False(game.Get<Battles>().IsInBattle(wolfish));
    }

    [Fact]
    public void TheWarmthHealsAHeroQuietlyAndTheBarStaysHidden()
    {
        game.RunUntil(() => Anders.Node.Find<InsideHeat>()!.Inside, mostSeconds: 20);
        Anders.Hp = Anders.MaxHp / 2;
        var fullAt = 0f;
        for (var seconds = 0f; Anders.Hp < Anders.MaxHp && seconds < 10; seconds += 0.1f)
        {
            game.Run(0.1f);
            // Holds the time at the start of the last step, 0.1 less than has really passed: when
            // 45 steps heal the hero, 4.5 seconds have run and fullAt is 4.4. The limit of 10 ends
            // the loop if healing stalls.
            fullAt = seconds;
        }

        Assert.Equal(Anders.MaxHp, Anders.Hp);
        Assert.InRange(fullAt, 4.3f, 5.3f);
        // The bar exists all along and is only transparent, unlike the bar of a destroyed fighter,
        // which is null.
        Assert.Equal(0, ((HpBar)Bars.BarOf(Anders)!).Group.Alpha);
    }

    private T Place<T>(T fighter, Vector3 position)
        where T : Component, IFighter
    {
        game.Test.Spawn(fighter, position);
        // Spawning alone is not relied on to make a fighter known to the starter, so it is added
        // explicitly, once it stands in its place.
        Starter.AddFighter(fighter);
        return fighter;
    }
}
