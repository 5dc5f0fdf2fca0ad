/*
 * Checks in the whole game that the camera's place picks the background: looking at the origin
 * gives Summer alone, and looking 40 units east gives Winter alone.
 */
using Thawstead.Engine.Audio;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Sound;

public sealed class ShippedAmbienceTests
{
    [Theory]
    [InlineData(0, "Summer")]
    [InlineData(40, "Winter")]
    public void TheCampsFireDecidesWhichBackgroundIsHeard(float east, string background)
    {
        using var game = new TestGame();
        game.Buy("FIER_TOWER_0");
        game.Run(3);
        game.Get<CameraService>().SetDefaultCameraLookAt(new Vector3(east, 0, 0), 0.5f);
        game.Run(2);

        // Silent loops are left out, so Single also requires the other background to have faded
        // fully.
        var heard = game.World.Scenes.FindAll<Speaker>().Where(speaker => speaker is { Loops: true, Volume: > 0 });
        Assert.Equal(background, Assert.Single(heard).Node.Name);
    }
}
