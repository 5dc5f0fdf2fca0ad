using Microsoft.Extensions.Time.Testing;
using Thawstead.Engine.Storage;

namespace Thawstead.Tests.Support;

/// <summary>An empty world to step by hand. An exception that it logs fails the test, unless the test takes it.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameTime = 1f / 60;

    public TestWorld(int seed = 0, IDataFolder? folder = null, DateTimeOffset? now = null)
    {
        WallClock = now is { } start ? new(start) : new();
        World = new World(seed, WallClock, dataFolder: folder);
        World.Journal.Written += Entries.Add;
    }

    public World World { get; }

    public FakeTimeProvider WallClock { get; }

    public List<LogEntry> Entries { get; } = [];

    /// <summary>Wakes a new node that carries the component.</summary>
    public T Spawn<T>(T component, Vector3 position = default)
        where T : Component => World.Spawn(new Node(typeof(T).Name) { LocalPosition = position }.Add(component));

    public void Step(float seconds = FrameTime)
    {
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        World.Step(seconds);
    }

    public void Run(float seconds, float frameTime = FrameTime)
    {
        for (var frames = (int)MathF.Round(seconds / frameTime); frames > 0; frames--)
            Step(frameTime);
    }

    public void RunUntil(Func<bool> condition, float mostSeconds = 30)
    {
        for (var seconds = 0f; !condition(); seconds += FrameTime)
        {
            Assert.True(seconds < mostSeconds, $"Still waiting after {mostSeconds} s.");
            Step();
        }
    }

    /// <summary>The exceptions logged so far, which no longer fail the test.</summary>
    public List<Exception> TakeFailures()
    {
        var failures = Entries.Select(entry => entry.Exception).OfType<Exception>().ToList();
        Entries.RemoveAll(entry => entry.Exception is not null);
        return failures;
    }

    public void Dispose()
    {
        World.Dispose();
        if (TakeFailures() is [_, ..] failures)
            throw new AggregateException("The world logged exceptions.", failures);
    }
}
