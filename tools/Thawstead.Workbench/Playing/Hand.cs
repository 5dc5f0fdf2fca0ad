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

    /// <summary>Turns the wheel over the middle of the screen, where an open window's list is.</summary>
    public void Scroll(bool up)
    {
        world.Input.MovePointer(world.ScreenSize / 2);
        world.Input.TurnWheel(up ? 1 : -1);
    }
}
