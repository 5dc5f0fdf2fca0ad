using Thawstead.Content.Settings;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Presentation.Gems;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Workbench.Shots;

/// <summary>The dead at their haunt by the old mine, one close up as it falls, and the gems that it drops.</summary>
public sealed class DeadShots : IShotScript
{
    private static readonly Vector3 Mine = new(43, 0, 37);
    private static readonly Vector3 NearTheFire = new(3, 0, -10);
    private static readonly Vector3 Open = new(12, 0, -34);
    private static readonly Vector3 CabinDoor = new(-10, 0, 52);
    private const float MostWolvesSeconds = 180;

    public void Shoot(Photographer photographer)
    {
        using (var game = photographer.LaunchGame())
        {
            game.Buy("TOURCH_1");
            // The dead wake only when the torches have driven the wolves off.
            for (var seconds = 0f; !ShippedTriggers.Current.WolvesDriven.Happened; seconds += 1)
            {
                if (seconds > MostWolvesSeconds)
                    throw new InvalidOperationException("The wolves were never driven off.");
                game.Run(1);
            }
            // The scenes that the torches bring hide the heroes while they play, and one would be missing from the fight.
            game.WatchTheStory("the haunts' pictures", mostSeconds: 600);
            game.Run(6);
            new Framing(Mine + Vector3.UnitY, Width: 28, Pitch: 45).Apply(game.World);
            photographer.Take(game.World, "dead-mine");
            new Framing(CabinDoor + Vector3.UnitY, Width: 14, Pitch: 30, Yaw: 20).Apply(game.World);
            photographer.Take(game.World, "dead-cabin-door");

            // A hero who strays near the mine is set upon.
            var hero = game.Get<IHeroFactory>().Heroes[0];
            var haunt = game
                .World.Scenes.FindAll<ZombieSpawn>()
                .First(point => point.Node.Name == "Dead at the mine")
                .Current!;
            hero.Node.Position = haunt.Position + new Vector3(4, 0, -2);
            hero.MovingAgent.Stop();
            game.Run(2.5f);
            new Framing(haunt.Position + Vector3.UnitY, Width: 14, Pitch: 35).Apply(game.World);
            photographer.Take(game.World, "dead-fight");
        }

        using (var game = photographer.LaunchGame())
        {
            var zombies = Enumerable
                .Range(0, 3)
                .Select(kind => Spawn(game, Open + new Vector3(3 * kind - 3, 0, 0), kind));
            var shambler = zombies.ToList()[0];
            game.Run(2);
            Close(photographer, game, "dead-kinds");
            Kill(game, shambler);
            game.Run(0.5f);
            Close(photographer, game, "dead-falling");
            game.Run(1.5f);
            Close(photographer, game, "dead-embers");
        }

        using (var game = photographer.LaunchGame())
        {
            game.Buy("TOURCH_1");
            // The storm and the torches' scene would hold the view away from the fire.
            game.WatchTheStory("the burning dead's pictures");
            var camera = game.Get<ICameraService>();
            camera.SetDefaultCameraLookAtAndScale(NearTheFire, 0, 0.1f);
            game.Run(1);
            var zombie = Spawn(game, NearTheFire, 0);
            zombie.Preset = zombie.Preset with { GemChance = 100, GemAmount = 3 };
            // The heat takes a tenth of its life each 0.3 s, and then burns it away.
            for (var seconds = 0f; !zombie.IsDead; seconds += 0.1f)
            {
                if (seconds > 10)
                    throw new InvalidOperationException("The heat never burned the dead.");
                game.Run(0.1f);
            }
            // It makes for the snow as it burns: the view follows it to where it fell.
            var fell = zombie.Position;
            camera.SetDefaultCameraLookAtAndScale(fell, 0, 0.3f);
            game.Run(0.6f);
            photographer.Take(game.World, "dead-burning");
            game.Run(2.4f);
            // Its own gem: others may lie about the valley already.
            game.World.Scenes.FindAll<GemItem>()
                .Where(gem => !gem.IsCollected)
                .MinBy(gem => Vector3.Distance(gem.Position, fell))
                ?.Collect();
            // Paid out at 1.2 s, the gem is half way to the counter a little later.
            game.Run(1.8f);
            photographer.Take(game.World, "dead-gem-flying");
        }
    }

    private static void Close(Photographer photographer, StagedGame game, string name)
    {
        new Framing(Open + Vector3.UnitY, Width: 14, Pitch: 30).Apply(game.World);
        photographer.Take(game.World, name);
    }

    private static Enemy Spawn(StagedGame game, Vector3 position, int kind) =>
        game.Get<EnemyFactory>().Create(position, Rotations.Euler(0, 180, 0), kind);

    private static void Kill(StagedGame game, Enemy zombie) =>
        game.Get<AttackImpactHandler>().Attack(zombie, WeaponType.Torch, zombie.Hp, default, zombie.Position, out _);
}
