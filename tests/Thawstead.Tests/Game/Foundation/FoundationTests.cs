using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Time;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Tests.Game.Foundation;

/// <summary>Triggers and the small shared pieces.</summary>
public sealed class FoundationTests
{
    [Fact]
    public void ListenersOfATriggerRunInOrderEachAwaited()
    {
        using var test = new TestWorld();
        var trigger = new CheatTrigger { Name = "test" };
        List<string> heard = [];
        trigger.AddListener(_ => Hear("last"), 5);
        trigger.AddListener(Slow, -1);
        trigger.AddListener(Slow, 9);
        trigger.AddListener(_ => Hear("equal"), -1);

        trigger.CallMe();
        Assert.True(trigger.Happened);
        Assert.Equal(["slow"], heard);
        test.Run(2.1f);
        Assert.Equal(["slow", "equal", "last"], heard);

        async Task Slow(GameTrigger _)
        {
            await Hear("slow");
            await test.World.Frames.Delay(2);
        }

        Task Hear(string name)
        {
            heard.Add(name);
            return Task.CompletedTask;
        }
    }

    [Fact]
    public void ALongFrameRaisesEverySecondItHolds()
    {
        using var game = new TestGame();
        var clock = game.Get<IGameTimeService>();
        List<int> seconds = [];
        clock.EverySecondTick += () => seconds.Add(clock.ElapsedSeconds);

        game.World.Clock.Scale = 10;
        game.Test.Step(0.32f);

        Assert.Equal([1, 2, 3], seconds);
    }

    [Fact]
    public void TheFirstSingletonWins()
    {
        using var test = new TestWorld();
        var first = AppLifetime.Instance;
        var second = test.Spawn(new AppLifetime());
        test.Step();

        Assert.Same(first, AppLifetime.Instance);
        Assert.True(second.IsDestroyed && !second.Node.IsDestroyed);
    }

    [Fact]
    public void ALatecomerToAListHearsOfEveryMember()
    {
        ReactList<int> list = [1, 2];
        List<int> heard = [];
        list.SubscribeForEach(heard.Add);
        list.SubscribeRemove(item => heard.Add(-item));

        list.Add(3);
        list.Remove(9);
        list.Remove(1);
        list.Clear();

        Assert.Equal([1, 2, 3, -1], heard);
    }

    [Theory]
    [InlineData(-5000, "-5,000")]
    [InlineData(999, "999")]
    [InlineData(1950, "2.0K")]
    [InlineData(9999, "10.0K")]
    [InlineData(1_234_567, "1,234K")]
    [InlineData(99_999_999, "99M")]
    public void NumbersAreShortened(int number, string text) => Assert.Equal(text, number.FormatNumber());
}
