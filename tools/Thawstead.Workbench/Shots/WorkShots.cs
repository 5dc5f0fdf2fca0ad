/*
 * Starts one construction, then runs the game in short glances until some hero matches a
 * condition, once for each picture. The three catches share one game and its clock, so each picks
 * up where the one before stopped, and their order has to follow the order of the work. The camera
 * is placed anew around the hero that each catch finds.
 */
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Heroes.States;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Workbench.Shots;

/// <summary>A hero at each step of one construction: chopping, carrying and hammering.</summary>
public sealed class WorkShots : IShotScript
{
    private const float Glance = 0.1f;
    private const float MostSeconds = 120;

    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        game.Buy("BACKPACK_1");
        game.Run(8);
        game.Get<Builder>().StartBuilding(game.Get<IEstateFactory>().Get("FOOD_STORAGE_1"));

        Catch("work-chopping", hero => hero is { CurrentWeapon: WeaponType.Axe, Backpack.Count: > 0 });
        Catch("work-carrying", hero => hero is { CurrentState: DeliverItems, Backpack.Count: > 3 });
        // The carrying may be caught on the way to a store after the site was done; then a second one is hammered.
        if (game.Get<Builder>().State == BuilderState.None)
            game.Get<Builder>().StartBuilding(game.Get<IEstateFactory>().Get("PICKAXE_1"));
        Catch("work-hammering", hero => hero.CurrentWeapon == WeaponType.Mallet);

        void Catch(string name, Func<Hero, bool> isAtIt)
        {
            // The limit is in game time, not real time, and counts afresh for each picture; a pose
            // that comes and goes within one glance is missed.
            for (var seconds = 0f; seconds < MostSeconds; seconds += Glance)
            {
                game.Run(Glance);
                if (game.Get<IHeroFactory>().Heroes.FirstOrDefault(isAtIt) is not { } hero)
                    continue;
                // The condition is not tested again after these 0.4 s, but the position is read
                // after them, so the framing fits a hero that walked on.
                game.Run(0.4f);
                new Framing(hero.Position + Vector3.UnitY, Width: 20, Pitch: 45).Apply(game.World);
                photographer.Take(game.World, name);
                return;
            }
            throw new InvalidOperationException($"No hero came to pose for {name}.");
        }
    }
}
