using Thawstead.Content;
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Composition;
using Thawstead.Engine.Storage;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Events.Tutorial;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Tests.Support;

/// <summary>The shipped game, booted in a <see cref="TestWorld"/> until its services run.</summary>
public sealed class TestGame : IDisposable
{
    private const float StoryMostSeconds = 600;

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

    /// <summary>Buys the estates, and watches the story's scenes that they start to their end, as a player would.</summary>
    public void Buy(params string[] estateKeys)
    {
        Purchase(estateKeys);
        WatchTheStory();
    }

    /// <summary>Buys the estates, and leaves the scenes that they start to the test.</summary>
    public void Purchase(params string[] estateKeys)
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

    /// <summary>Lets every scene whose moment has come play out, and closes the window at the end of the story.</summary>
    public void WatchTheStory()
    {
        var (launcher, ending) = (Get<CutsceneLauncher>(), Get<FinalWindow>());
        // The first launch's trigger is looked at on a frame.
        Test.Step();
        for (var seconds = 0f; launcher.IsBehind; seconds += TestWorld.FrameTime)
        {
            Assert.True(seconds < StoryMostSeconds, $"The story is still behind after {StoryMostSeconds} s.");
            if (ending.IsShown)
                ending.Continue();
            Test.Step();
        }
    }

    /// <summary>The names of the heroes in the camp, helpers aside, in alphabetical order.</summary>
    public IEnumerable<string> Survivors() =>
        Get<IHeroFactory>()
            .Heroes.Where(hero => hero.Skin != HeroSkins.Helper)
            .Select(hero => hero.Skin?.Name ?? "")
            .Order();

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
