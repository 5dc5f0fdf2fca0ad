using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Sensing;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Workbench.Shots;

/// <summary>A hero who has been out in the cold too long, trembling on the way through the snow.</summary>
public sealed class ColdShots : IShotScript
{
    private const float Glance = 0.1f;
    private const float MostSeconds = 120;

    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        game.Buy("WOOD_STORAGE_1");
        game.Run(3);
        var hero = game.Get<IHeroFactory>().Heroes[0];

        for (var seconds = 0f; seconds < MostSeconds; seconds += Glance)
        {
            game.Run(Glance);
            if (!hero.MovingAgent.IsMoving || hero.Node.Require<InsideHeat>().Inside)
                continue;
            // Long out in the cold, as it were: the bites that a long trip would take, at once.
            var bite = hero.Hp - hero.MaxHp * 0.35f;
            game.Get<AttackImpactHandler>().Attack(hero, WeaponType.Snow, bite, hero.Position, hero.Position, out _);
            game.Run(1.6f);
            if (!hero.IsTrembling || !hero.MovingAgent.IsMoving || hero.Node.Require<InsideHeat>().Inside)
                continue;
            new Framing(hero.Position + Vector3.UnitY, Width: 14, Pitch: 35).Apply(game.World);
            photographer.Take(game.World, "cold-trembling");
            return;
        }
        throw new InvalidOperationException("No hero trembled in the snow.");
    }
}
