/*
 * Checks the keyboard cheats by striking keys in a full test game and reading the services they
 * change. The cheats exist only when the launch is marked as development, so all tests but the
 * first ask for that.
 */
using Thawstead.Engine.Input;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Services.Developer;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Services.Developer;

public sealed class CheatsServiceTests
{
    [Fact]
    public void OnlyADevelopmentLaunchHoldsTheKeyboardCheats()
    {
        using var game = new TestGame();
        Strike(game, Key.B);
        Assert.Null(game.World.Scenes.Find<CheatsService>());
        Assert.Equal(0, game.Get<MoneyService>().Gems);
    }

    /// <summary>
    /// A digit alone sets the scale, with 0 giving 10. With K, J or the right shift held, the scale
    /// must stay at 1, and in no row may the campfire level move.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit3, null, 3f)]
    [InlineData(Key.Digit0, null, 10f)]
    [InlineData(Key.Digit6, Key.K, 1f)]
    [InlineData(Key.Digit5, Key.J, 1f)]
    [InlineData(Key.Digit7, Key.RightShift, 1f)]
    public void DigitsSetTheTimeScaleUnlessAModifierOutOfRangeHoldsThemBack(Key digit, Key? modifier, float scale)
    {
        using var game = new TestGame(launch: new() { IsDevelopment = true });
        var campfireLevel = game.Get<Campfire>().Current;
        Strike(game, digit, modifier);
        Assert.Equal(scale, game.World.Clock.Scale);
        Assert.Same(campfireLevel, game.Get<Campfire>().Current);
    }

    [Fact]
    public void ALeadIsBoughtAtOnceOrWithShiftBuiltTheNormalWay()
    {
        using var game = new TestGame(launch: new() { IsDevelopment = true });
        var estates = game.Get<IEstateFactory>();
        var firstWood = estates.GetCurrentEstateInGroup("WOOD_STORAGE");
        Strike(game, Key.A);
        Assert.True(firstWood.IsBought);

        // The first estate is bought by now, so the group's current one is the next in line. With
        // shift it becomes the builder's target and is not yet bought.
        var secondWood = estates.GetCurrentEstateInGroup("WOOD_STORAGE");
        Strike(game, Key.A, Key.Shift);
        Assert.False(secondWood.IsBought);
        Assert.Same(secondWood, game.Get<Builder>().Target);
    }

    [Fact]
    public void GemsComeAThousandAPress()
    {
        using var game = new TestGame(launch: new() { IsDevelopment = true });
        var before = game.Get<MoneyService>().Gems;
        Strike(game, Key.B);
        Strike(game, Key.B);
        Assert.Equal(before + 2000, game.Get<MoneyService>().Gems);
    }

    /// <summary>
    /// The modifier goes down before the key, so it is already held when the key is seen. The
    /// frames after the release let the next strike of the same key count as a new press, which the
    /// two gem presses rely on.
    /// </summary>
    private static void Strike(TestGame game, Key key, Key? modifier = null)
    {
        if (modifier is { } held)
            game.World.Input.PressKey(held);
        game.World.Input.PressKey(key);
        game.Run(0.05f);
        game.World.Input.ReleaseKey(key);
        if (modifier is { } lifted)
            game.World.Input.ReleaseKey(lifted);
        game.Run(0.05f);
    }
}
