using Thawstead.Engine.Ui.Controls;

namespace Thawstead.Workbench.Playing;

/// <summary>The bot's only means of acting: a pointer, which reaches what a player's would and nothing else.</summary>
public sealed class Hand(World world)
{
    /// <summary>Taps the node's button, and answers whether it could be reached.</summary>
    public bool Tap(Node? node)
    {
        if (node is not { ActiveInTree: true } || node.Find<Button>() is not { IsReachable: true } button)
            return false;
        world.Input.Tap(button.ScreenCenter);
        return true;
    }

    /// <summary>Taps the world where the point is seen, and answers whether it is on the screen.</summary>
    public bool TapWorld(Vector3 point)
    {
        if (world.Graphics.MainCamera is not { } camera)
            return false;
        if (camera.WorldToViewport(point) is not { X: >= 0 and <= 1, Y: >= 0 and <= 1 })
            return false;
        world.Input.Tap(camera.WorldToScreen(point).AsVector2());
        return true;
    }

    /// <summary>Turns the wheel over the middle of the screen, where an open window's list is.</summary>
    public void Scroll(bool up)
    {
        world.Input.MovePointer(world.ScreenSize / 2);
        world.Input.TurnWheel(up ? 1 : -1);
    }
}
