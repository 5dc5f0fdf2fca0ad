using Thawstead.Engine.Graphics;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Workbench.Shots;

/// <summary>
/// The three kinds of the dead through the game's own camera at its starting zoom: in plain day, at dusk, and in a
/// raid, on the march through the driven snow and at the fire.
/// </summary>
public sealed class DeadLightShots : IShotScript
{
    private static readonly Vector3 Open = new(12, 0, -34);
    private static readonly Color Dusk = new(0.73f, 0.7f, 1);

    public void Shoot(Photographer photographer)
    {
        using (var game = photographer.LaunchGame())
        {
            // The storm that opens the game holds the view until it has blown over.
            for (var seconds = 0f; game.Get<ICutsceneLauncher>().IsPlaying && seconds < 60; seconds += 0.5f)
                game.Run(0.5f);
            for (var kind = 0; kind < 3; kind++)
                game.Get<EnemyFactory>()
                    .Create(Open + new Vector3(4 * kind - 4, 0, 0), Rotations.Euler(0, 180 + 30 * kind, 0), kind);
            game.Get<ICameraService>().SetDefaultCameraLookAt(Open, 0);
            game.Run(1.5f);
            photographer.Take(game.World, "deadlight-day");

            // As the developers' sun key leaves it at dusk: a low blue sun.
            var atmosphere = game.World.Graphics.Atmosphere;
            var sun = atmosphere.Fair.Sun * Dusk;
            atmosphere.Fair = atmosphere.Fair with { Sun = new(sun.R * 0.9f, sun.G * 0.9f, sun.B * 0.9f) };
            atmosphere.TowardsSun = -Vector3.Transform(Vector3.UnitZ, Rotations.Euler(35, -35, 0));
            game.Run(0.2f);
            photographer.Take(game.World, "deadlight-dusk");
        }

        using (var game = photographer.LaunchGame())
        {
            // A raid as the camp meets it on schedule, with its blue light and its driven snow.
            foreach (var key in (string[])["FIER_TOWER_3", "TOURCH_1", "COAT_1", "STRONG_AXE_1"])
                game.Buy(key);
            var raids = game.Get<Raids>();
            Wait(game, () => raids.IsRaidActive, 600);
            game.Run(12);
            var fire = game.Get<Campfire>().Node.Position;
            var raider = raids.CurrentRaid!.Enemies[0];
            game.Get<ICameraService>().SetDefaultCameraLookAt(Vector3.Lerp(fire, raider.Node.Position, 0.8f), 0);
            game.Run(1);
            photographer.Take(game.World, "deadlight-blizzard");
            Wait(game, () => raids.IsRaidBattleStart, 60);
            game.Run(3);
            var nearest = raids
                .CurrentRaid!.Enemies.Where(enemy => !enemy.IsDead)
                .Select(enemy => enemy.Node.Position)
                .DefaultIfEmpty(fire)
                .MinBy(position => Vector3.Distance(position, fire));
            game.Get<ICameraService>().SetDefaultCameraLookAt(Vector3.Lerp(fire, nearest, 0.7f), 0);
            game.Run(1);
            photographer.Take(game.World, "deadlight-raid");
        }
    }

    private static void Wait(StagedGame game, Func<bool> condition, float mostSeconds)
    {
        for (var seconds = 0f; !condition(); seconds += 0.2f)
        {
            if (seconds > mostSeconds)
                throw new InvalidOperationException($"Still waiting after {mostSeconds} s.");
            game.Run(0.2f);
        }
    }
}
