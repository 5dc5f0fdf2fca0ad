/*
 * Checks the small pieces the rest of the game is built on: triggers and their listeners, the game
 * clock, singletons, the observable list and shortened numbers. The tests share no state, and
 * those that need a world or a game create and dispose their own. For the polling of triggers,
 * Polled counts its constructions and ticks, while Installer hands the container a save that the
 * test has filled beforehand.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Composition;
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
        // Lower numbers run first and equal ones in the order they were added, so Slow precedes
        // "equal". Adding Slow again with 9 has no effect, or a second "slow" would stand at the
        // end of the list.
        trigger.AddListener(Slow, -1);
        trigger.AddListener(Slow, 9);
        trigger.AddListener(_ => Hear("equal"), -1);

        trigger.CallMe();
        // The trigger counts as happened at once, while its listeners are still held up by the
        // first one's delay of 2 seconds.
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

        // At ten times the speed, a frame of 0.32 s holds 3.2 game seconds. The tick is raised
        // three times, and ElapsedSeconds moves on by one before each.
        game.World.Clock.Scale = 10;
        game.Test.Step(0.32f);

        Assert.Equal([1, 2, 3], seconds);
    }

    [Fact]
    public void TriggersAreRestoredPolledAtTheirPaceAndSavedBeforeTheyAreHeard()
    {
        using var test = new TestWorld();
        var save = new FileSaveLoad(test.World);
        // The flag restores "old" as happened, but the CheatTrigger stays unhappened in spite of
        // its saved true.
        save.Save("GameTriggers", new Dictionary<string, bool> { ["old"] = true, ["cheat"] = true });
        Polled[] polled =
        [
            new() { Name = "old", UpdateTime = UpdateTime.EveryFrame },
            new() { Name = "frame", UpdateTime = UpdateTime.EveryFrame },
            new() { Name = "quarter", UpdateTime = UpdateTime.EveryQuarter },
            new()
            {
                Name = "second",
                UpdateTime = UpdateTime.EverySecond,
                FiresAt = 1,
            },
            new() { Name = "never" },
        ];
        var cheat = new CheatTrigger { Name = "cheat" };
        var savedFirst = false;
        // Reads the save at the moment the trigger is heard, which shows whether the flag was
        // written before the listeners were called.
        polled[3]
            .AddListener(
                _ => Task.FromResult(savedFirst = save.Load<Dictionary<string, bool>>("GameTriggers")["second"]),
                -100
            );

        Container.Run(
            test.World.Spawn(new Node()),
            new Installer(bindings => bindings.Ready(save).As<ISaveLoad>()),
            new GameTriggersInstaller([.. polled, cheat])
        );
        Assert.Equal((true, false), (polled[0].Happened, cheat.Happened));

        // Frames of 0.6, 0.2 and 0.4 s: what a quarter or a second leaves over counts towards the next.
        foreach (var seconds in (float[])[0.6f, 0.2f, 0.4f])
        {
            // A step lasts FrameTime, so this scale makes it worth the wanted number of game
            // seconds.
            test.World.Clock.Scale = seconds / TestWorld.FrameTime;
            test.Step();
        }

        // Quarters: 0.6 gives 2 and leaves 0.1, then 0.3 gives 1 and leaves 0.05, then 0.45 gives
        // 1, so 4 in all. The second is reached once, at 1.2. "old" has already happened and is
        // neither constructed nor ticked; "never" has no pace set and is only constructed.
        Assert.Equal(
            ["old: 0 of 0", "frame: 3 of 1", "quarter: 4 of 1", "second: 1 of 1", "never: 0 of 1"],
            polled.Select(trigger => $"{trigger.Name}: {trigger.Ticks} of {trigger.Constructions}")
        );
        Assert.True(savedFirst);
    }

    [Fact]
    public void TheFirstSingletonWins()
    {
        using var test = new TestWorld();
        var first = AppLifetime.Instance;
        var second = test.Spawn(new AppLifetime());
        test.Step();

        Assert.Same(first, AppLifetime.Instance);
        // The latecomer removes only itself; the node that carried it lives on.
        Assert.True(second.IsDestroyed && !second.Node.IsDestroyed);
    }

    [Fact]
    public void ALatecomerToAListHearsOfEveryMember()
    {
        ReactList<int> list = [1, 2];
        List<int> heard = [];
        // Calls back at once for 1 and 2 and later for 3. Removing the absent 9 tells nobody, and
        // neither does Clear, or -2 and -3 would follow.
        list.SubscribeForEach(heard.Add);
        list.SubscribeRemove(item => heard.Add(-item));

        list.Add(3);
        list.Remove(9);
        list.Remove(1);
        list.Clear();

        Assert.Equal([1, 2, 3, -1], heard);
    }

    /// <summary>
    /// Below zero nothing is shortened. Thousands are rounded to one decimal, so 1950 reads 2.0K,
    /// while the larger samples are cut off: 99,999,999 reads 99M and not 100M.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5,000")]
    [InlineData(999, "999")]
    [InlineData(1950, "2.0K")]
    [InlineData(9999, "10.0K")]
    [InlineData(1_234_567, "1,234K")]
    [InlineData(99_999_999, "99M")]
    public void NumbersAreShortened(int number, string text) => Assert.Equal(text, number.FormatNumber());

    private sealed class Polled : GameTrigger
    {
        public int Ticks { get; private set; }

        public int Constructions { get; private set; }

        /// <summary>
        /// The default is out of reach, so a trigger without this value is only counted.
        /// </summary>
        public int FiresAt { get; init; } = int.MaxValue;

        public void Construct(World world) => Constructions++;

        public override void Tick()
        {
            // Compares for equality after counting, so it shoots on that one tick and not on later
            // ones.
            if (++Ticks == FiresAt)
                Shoot();
        }
    }

    private sealed class Installer(Action<Bindings> install) : IInstaller
    {
        public void InstallBindings(Bindings bindings) => install(bindings);
    }
}
