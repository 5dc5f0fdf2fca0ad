/*
 * Stages a fight in the running game and frames it. Build waits for the first hero, adds a second,
 * lets GroupBattleTest spawn the dead and open the battle, then runs six seconds more before
 * aiming the view.
 */
using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Heat;

namespace Thawstead.Workbench.Scenes;

/// <summary>Two heroes against six of the dead that rose behind the leader, once they have closed in.</summary>
public sealed class GroupBattleScene : IWorkbenchScene
{
    private const float MostWaitSeconds = 60;

    public string Name => "group-battle";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        var game = new StagedGame(stage.World, stage.Language);
        var heroes = game.Get<IHeroFactory>();
        // The leader must exist before StartBattle, which returns without a battle when there are
        // no heroes. The wait gives up after 60 runs of one second.
        for (var waited = 0f; heroes.Heroes.Count == 0 && waited < MostWaitSeconds; waited++)
            game.Run(1);
        heroes.CreateNearCampfire(game.Get<CharacterSettings>().RandomHeroes[0]);
        var test = new GroupBattleTest(heroes, game.Get<EnemyFactory>(), game.Get<Battles>(), game.Get<Campfire>())
        {
            CountEnemies = 6,
            CountHeroes = 2,
        };
        stage.World.Spawn(new Node("Group battle")).Add(test);
        test.StartBattle();
        game.Run(6);
        var dead = game.Get<EnemyFactory>().Enemies;
        // The mean position of the dead; Math.Max keeps an empty list from dividing by zero and
        // gives the origin.
        var fight = dead.Aggregate(Vector3.Zero, (sum, zombie) => sum + zombie.Position) / Math.Max(1, dead.Count);
        stage.View = new Framing(fight, 24, 45);
    }
}
