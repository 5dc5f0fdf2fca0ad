/*
 * Checks the colour blend of the health bar, then the timing of a bar made by the game's factory.
 * A bar slides to a new value, stays visible for a while and fades, and the factory takes returned
 * bars back and lends them again. Each timed test advances the game in measured slices, so its
 * later figures depend on the time already run.
 */
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Presentation.HpBars;

namespace Thawstead.Tests.Game.Presentation;

public sealed class HpBarTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows fit two straight blends meeting at 0.5: at 0.25 green is half of 0.9216, which is
    /// 0.4608, and at 0.75 red has fallen halfway from 1 to 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0.25f, 1, 0.4608f, 0.0078f)]
    [InlineData(0.5f, 1, 0.9216f, 0.0157f)]
    [InlineData(0.75f, 0.5f, 0.9608f, 0.0078f)]
    [InlineData(1, 0, 1, 0)]
    public void TheBarShadesFromRedThroughYellowToGreen(float fraction, float red, float green, float blue)
    {
        var color = HpBar.ColorOf(fraction);
        Near.Equal(new Vector3(red, green, blue), new Vector3(color.R, color.G, color.B));
        Assert.Equal(1, color.A);
    }

    [Fact]
    public void AChangeSlidesTheBarShowsItAndItFadesThreeSecondsAfterTheSlide()
    {
        var owner = game.Test.Spawn(new Marker(), new(3, 0, 3));
        var bar = (HpBar)game.Get<IHpBarFactory>().Create(owner.Node, Vector3.UnitY * 4);
        bar.SetImmediately(1);
        Assert.Equal(0, bar.Group.Alpha);

        bar.Set(0.5f);
        game.Run(0.25f);
        Assert.Equal(1, bar.Group.Alpha);
        // A quarter of a second in, the bar must be between its old value 1 and its new value 0.5,
        // clear of both ends.
        Assert.InRange(bar.CurrentPercentage, 0.55f, 0.95f);
        game.Run(0.3f);
        Assert.Equal(0.5f, bar.CurrentPercentage);

        game.Run(2.9f);
        Assert.Equal(1, bar.Group.Alpha);
        // A new value during the wait starts the wait over: three seconds later the bar is still
        // up, because its own slide took part of them.
        bar.Set(0.4f);
        game.Run(3);
        Assert.Equal(1, bar.Group.Alpha);
        game.Run(0.5f);
        Assert.Equal(0, bar.Group.Alpha);

        // The quiet setter changes the value at once and leaves the faded bar invisible.
        bar.SetQuietly(0.9f);
        Assert.Equal((0.9f, 0f), (bar.CurrentPercentage, bar.Group.Alpha));
    }

    [Fact]
    public void TheFrostIconFlashesForASecondAndAReturnedBarIsLentAgain()
    {
        var factory = game.Get<IHpBarFactory>();
        var owner = game.Test.Spawn(new Marker());
        var bar = (HpBar)factory.Create(owner.Node, Vector3.UnitY);
        bar.ShowReason(WeaponType.Snow);
        game.Run(0.5f);
        Assert.True(bar.ReasonIcon.Node.Active);
        Assert.Equal(1, bar.ReasonIcon.Alpha);
        game.Run(1.2f);
        Assert.False(bar.ReasonIcon.Node.Active);

        factory.Push(bar);
        Assert.False(bar.Node.Active);
        Assert.Same(bar, factory.Create(owner.Node, Vector3.UnitY));
        // The bar is on loan again here, so the first Push is legitimate and the second, of a bar
        // already returned, has to throw.
        Assert.Throws<InvalidOperationException>(() =>
        {
            factory.Push(bar);
            factory.Push(bar);
        });
    }

    private sealed class Marker : Component;
}
