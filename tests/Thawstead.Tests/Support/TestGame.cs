using Thawstead.Content;
using Thawstead.Engine.Composition;
using Thawstead.Engine.Storage;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Events.Tutorial;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Settings;

namespace Thawstead.Tests.Support;

/// <summary>The shipped game, booted in a <see cref="TestWorld"/> until its services run.</summary>
public sealed class TestGame : IDisposable
{
    private readonly LaunchSettings launch;
    private readonly int seed;
    private Container container;

    public TestGame(IDataFolder? folder = null, LaunchSettings? launch = null, int seed = 0)
    {
        (Folder, this.launch, this.seed) = (folder ?? new MemoryFolder(), launch ?? new(), seed);
        Test = new TestWorld(seed, Folder);
        container = Boot();
    }

    public IDataFolder Folder { get; }

    /// <summary>The world of the current launch, with its log.</summary>
    public TestWorld Test { get; private set; }

    public World World => Test.World;

    public T Get<T>()
        where T : class
    {
        // The runner puts its own context in place after a test's constructor, and would wait on the game's tasks.
        World.MakeCurrent();
        return container.Resolve<T>();
    }

    public void Run(float seconds, float frameTime = TestWorld.FrameTime) => Test.Run(seconds, frameTime);

    public void RunUntil(Func<bool> condition, float mostSeconds = 30) => Test.RunUntil(condition, mostSeconds);

    public void Buy(params string[] estateKeys)
    {
        foreach (var key in estateKeys)
            Get<IEstateFactory>().Get(key).Buy();
    }

    /// <summary>Launches again as a player who has been through the tutorial, with nothing more bought.</summary>
    public void SkipTutorial()
    {
        Get<ISaveLoad>().Save("tutorials", Get<TutorialsList>().Steps.ToDictionary(step => step.Name, _ => true));
        Test.Step();
        Restart();
    }

    /// <summary>Closes the game, or kills it so that it saves nothing more, and launches it again on the same save.</summary>
    public void Restart(bool killed = false, TimeSpan away = default)
    {
        if (killed)
            World.Storage.Save.Seal();
        var now = Test.WallClock.GetUtcNow();
        Test.Dispose();
        Test = new TestWorld(seed, Folder, now + away);
        container = Boot();
    }

    public void Dispose() => Test.Dispose();

    private Container Boot()
    {
        var startup = ShippedGame.Boot(World, launch);
        // Bounded in real time, because a download takes no count of frames.
        SpinWait.SpinUntil(
            () =>
            {
                Test.Step();
                return startup.IsOver || Test.Entries.Exists(entry => entry.Exception is not null);
            },
            TimeSpan.FromSeconds(60)
        );
        return startup.Container ?? throw new AggregateException("The game did not start.", Test.TakeFailures());
    }
}
