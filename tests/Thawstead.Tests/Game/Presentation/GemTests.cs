/*
 * Spawns gems at one spot, lets them merge, taps the result through real input and follows its
 * worth into the statistic and then the balance.
 */
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Presentation.Gems;

namespace Thawstead.Tests.Game.Presentation;

/// <summary>Gems in the shipped game, from the burst to the balance.</summary>
public sealed class GemTests
{
    [Fact]
    public void LyingGemsMergeIntoANewOneAndATapPaysForAll()
    {
        using var game = new TestGame();
        var (gems, money) = (game.Get<IGemService>(), game.Get<MoneyService>());
        gems.SpawnGems(Vector3.Zero, 2);
        game.Run(3);
        gems.SpawnGems(Vector3.Zero, 1);
        game.Run(3);
        var gem = Assert.Single(game.World.Scenes.FindAll<GemItem>());

        var pixel = game.World.Graphics.MainCamera!.WorldToScreen(gem.Position);
        game.World.Input.Tap(new(pixel.X, pixel.Y));
        game.Run(0.5f);
        // Half a second after the tap the statistic already counts 2 + 1 = 3 gems, while the
        // balance still waits for them to arrive.
        Assert.Equal((3, 0), (game.Get<StatisticService>().GetParam(StatisticParam.GemsCollected), money.Gems));

        game.Run(3);
        Assert.Equal(3, money.Gems);
        gems.SpawnGems(Vector3.Zero, 3);
        // Inactive items count too, so the gems spent earlier must have been reused or removed.
        Assert.Equal(3, game.World.Scenes.FindAll<GemItem>(includeInactive: true).Count);
    }
}
