using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.Heat;

namespace Thawstead.Workbench.Scenes;

/// <summary>Throws a pack of the dead at the first heroes, twenty paces behind the leader, by a developer's press.</summary>
public sealed class GroupBattleTest(
    IHeroFactory heroFactory,
    EnemyFactory enemyFactory,
    Battles battles,
    Campfire campfire
) : Component
{
    private const float Behind = 20;

    public int CountEnemies { get; set; }

    public int CountHeroes { get; set; } = 1;

    public IBattleProducer? CurrentBattle { get; private set; }

    public void StartBattle()
    {
        // The warmth would keep the dead away.
        campfire.TurnOff(0.01f);
        var heroes = heroFactory.Heroes;
        if (heroes.Count == 0)
            return;
        var leader = heroes[0];
        List<IFighter> fighters = [.. heroes.Take(Math.Max(1, CountHeroes))];
        for (var j = 0; j < CountEnemies; j++)
        {
            var zombie = enemyFactory.Create(leader.Position - leader.Node.Forward * Behind, Quaternion.Identity, 0);
            zombie.Node.Name = $"GB Z {j}";
            fighters.Add(zombie);
        }
        CurrentBattle = battles.GetOrCreateBattle(fighters);
    }
}
