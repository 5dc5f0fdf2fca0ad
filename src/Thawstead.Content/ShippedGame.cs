using Thawstead.Content.Scenes;
using Thawstead.Game.Composition;
using Thawstead.Game.Foundation.Settings;

namespace Thawstead.Content;

/// <summary>The one way into the game, for the program, the workbench and the tests alike.</summary>
public static class ShippedGame
{
    /// <summary>Wakes the boot scene in an empty world. The world's next few steps load and start the main scene.</summary>
    public static Startup Boot(World world, LaunchSettings launch)
    {
        world.MakeCurrent();
        var startup = new Startup();
        world.Scenes.Add(BootScene.Create(launch, MainScene.Pieces(launch, startup)));
        return startup;
    }
}
