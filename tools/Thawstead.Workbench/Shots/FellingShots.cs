using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Workbench.Shots;

/// <summary>The pine nearest the fire as it is felled: upright, falling, down, and spent.</summary>
public sealed class FellingShots : IShotScript
{
    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        var pine = game
            .World.Scenes.FindAll<GatheringItemsSpot>()
            .Where(spot => spot.Type == ItemType.Wood)
            .MinBy(spot => spot.Position.Length())!;
        // Its neighbours would stand in the way of the view.
        foreach (var other in game.World.Scenes.FindAll<GatheringItemsSpot>())
            if (other != pine && Vector3.Distance(other.Position, pine.Position) < 12)
                other.Node.Parent!.Active = false;
        var view = new Framing(pine.Position + Vector3.UnitY * 2.5f, Width: 16, Pitch: 25, Yaw: pine.Node.Euler.Y + 90);
        view.Apply(game.World);
        photographer.Take(game.World, "felling-1-standing");
        while (pine.Share > 0.7f)
        {
            pine.Impact(pine.Position + pine.Node.Forward);
            pine.Take(1);
        }
        // The fall takes 1.5 s and eases in and out: a fifth of the way down at 0.6 s, two thirds at 0.95 s.
        foreach (var (seconds, name) in new[] { (0.6f, "2-falling"), (0.35f, "3-falling"), (1.55f, "4-down") })
        {
            game.Run(seconds);
            view.Apply(game.World);
            photographer.Take(game.World, $"felling-{name}");
            new Framing(pine.Position + Vector3.UnitY, Width: 14, Pitch: 5, Yaw: pine.Node.Euler.Y + 90).Apply(
                game.World
            );
            photographer.Take(game.World, $"felling-{name}-low");
        }
        var lying = pine.Node.ToWorld(Vector3.UnitY * 3);
        foreach (var yaw in new[] { 0, 90, 180, 270 })
        {
            new Framing(lying, Width: 12, Pitch: 40, Yaw: yaw).Apply(game.World);
            photographer.Take(game.World, $"felling-4-down-{yaw}");
        }
        while (pine.Charges > 0)
            pine.Take(1);
        game.Run(0.4f);
        view.Apply(game.World);
        photographer.Take(game.World, "felling-5-spent");
    }
}
