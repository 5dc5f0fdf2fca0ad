/*
 * Checks how the analytics component drives its client. A recording client stands in for the real
 * one and turns each call into a line of text. The world is built first and the recorder is handed
 * to CustomAnalytics.Use after it, so what the component does once spawned and stepped lands in
 * the list in order.
 */
using Thawstead.Game.Services.Analytics;

namespace Thawstead.Tests.Game.Services.Analytics;

public sealed class CustomAnalyticsTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly RecordingClient client = new();

    public CustomAnalyticsTests() => CustomAnalytics.Use(client);

    public void Dispose() => test.Dispose();

    [Fact]
    public void OnlyTheFirstCopyStartsTheServiceAndTheSecondRemovesItself()
    {
        test.World.MakeCurrent();
        // Both keys are set, and the recorded activation shows that KeyResource wins over ApiKey.
        // The 10 after it is the session timeout.
        var first = test.Spawn(new CustomAnalytics { KeyResource = new("key-of-the-build"), ApiKey = "scene" });
        var second = test.Spawn(new CustomAnalytics());
        test.Step();

        Assert.Equal(["activate key-of-the-build 10", "resume"], client.Heard);
        Assert.True(second.Node.IsDestroyed);
        Assert.False(first.Node.IsDestroyed);
    }

    [Fact]
    public void TheSessionFollowsSuspensionsOnePauseAndOneResumeAtATime()
    {
        test.World.MakeCurrent();
        test.Spawn(new CustomAnalytics());
        test.Step();

        // Two suspensions before the next step must still give a single pause and a single resume,
        // and the second step must add nothing.
        test.World.Suspend();
        test.World.Suspend();
        test.Step();
        test.Step();

        Assert.Equal(["activate  10", "resume", "pause", "resume"], client.Heard);
    }

    [Fact]
    public void OnlyAnExceptionIsReportedWithItsStack()
    {
        test.World.MakeCurrent();
        test.Spawn(new CustomAnalytics());
        test.Step();

        Log.Error("A plain complaint");
        Exception thrown;
        // The exception is really thrown, not just created, because only a thrown one has a stack
        // trace, and the last assertion looks for this method's name in it.
        try
        {
            throw new InvalidOperationException("It broke");
        }
        catch (InvalidOperationException exception)
        {
            thrown = exception;
        }
        Log.Failure(thrown);
        test.TakeFailures();

        Assert.Equal("error It broke", client.Heard[^1].Split('\n')[0]);
        Assert.Single(client.Heard, heard => heard.StartsWith("error"));
        Assert.Contains(nameof(OnlyAnExceptionIsReportedWithItsStack), client.Heard[^1]);
    }

    private sealed class RecordingClient : IAnalyticsClient
    {
        public List<string> Heard { get; } = [];

        public void Activate(AnalyticsConfig config) => Heard.Add($"activate {config.ApiKey} {config.SessionTimeout}");

        public void ResumeSession() => Heard.Add("resume");

        public void PauseSession() => Heard.Add("pause");

        public void ReportEvent(string name, IReadOnlyDictionary<string, object> values) => Heard.Add(name);

        /// <summary>
        /// The message comes first and the stack after a line break, so a test can split at the
        /// first break to get the message alone.
        /// </summary>
        public void ReportError(string message, string stackTrace) => Heard.Add($"error {message}\n{stackTrace}");

        public void SendEventsBuffer() { }
    }
}
