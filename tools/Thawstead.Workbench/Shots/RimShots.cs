/*
 * Launches a new game for each of eight headings, so that no drag carries over to the next, turns
 * the wheel 30 times one way and drags 14 times against the heading before the picture.
 */
namespace Thawstead.Workbench.Shots;

/// <summary>The widest view, dragged as far as it goes in eight directions: none may show where the world ends.</summary>
public sealed class RimShots : IShotScript
{
    public void Shoot(Photographer photographer)
    {
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            using var game = photographer.LaunchGame();
            for (var turn = 0; turn < 30; turn++)
            {
                game.World.Input.TurnWheel(-1);
                game.Run(0.1f);
            }
            game.Run(1);
            var heading = Vectors.FromYaw(yaw);
            for (var drag = 0; drag < 14; drag++)
                Drag(game, -new Vector2(heading.X, heading.Z));
            photographer.Take(game.World, $"rim-{yaw:000}");
        }
    }

    private static void Drag(StagedGame game, Vector2 direction)
    {
        const int steps = 10;
        var (input, screen) = (game.World.Input, game.World.ScreenSize);
        // At 1280 by 720 this is 288 pixels, less than the 360 from the centre to the nearer edge,
        // so the pointer stays on the screen.
        var way = direction * MathF.Min(screen.X, screen.Y) * 0.4f;
        input.Press(screen / 2);
        for (var step = 1; step <= steps; step++)
        {
            // The game runs before the pointer moves, so the press is stepped at the centre first.
            game.Run(0.03f);
            input.MovePointer(screen / 2 + way * step / steps);
        }
        input.Release(screen / 2 + way);
        game.Run(0.6f);
    }
}
