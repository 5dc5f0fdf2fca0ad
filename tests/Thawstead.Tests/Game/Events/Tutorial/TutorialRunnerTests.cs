/*
 * Drives a TutorialRunner by hand over small logging steps and checks the order of their calls,
 * the saved flags and the analytics report. Step makes a LoggedStepData whose ClassType leads the
 * runner to a LoggedStep, and that step writes its Run, Tick and Stop into the one log list of the
 * test. Initialize starts the first step without a true flag; each LateTick then either ticks the
 * current step or, if it is completed, stops it and runs the next. The flags lie in the save under
 * "tutorials", keyed by step name, so a second runner in the same game behaves like a new launch.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Events.Tutorial;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Tests.Game.Services.Analytics;

namespace Thawstead.Tests.Game.Events.Tutorial;

/// <summary>The runner over steps of its own, in the shipped game's container and save.</summary>
public sealed class TutorialRunnerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> log = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStepIsSavedReportedAndStoppedBeforeTheNextRunsAndTheNextIsFirstAskedAFrameLater()
    {
        // Both steps are done from the outset, so only the runner's own pace keeps them apart.
        var (first, second) = (Step("first", done: true), Step("second", done: true));
        var runner = Runner(first, second);
        runner.Initialize();
        Assert.Equal(["first run"], log);

        // One call ends one step at most: the second is started here but not yet asked whether it
        // is completed, although it is.
        runner.LateTick();
        Assert.Equal(["first run", "first stop", "second run"], log);
        Assert.True(runner.IsStepCompleted(first));
        Assert.False(runner.IsStepCompleted(second));
        Assert.Equal(new Dictionary<string, bool> { ["first"] = true }, Saved());
        Assert.Contains("tutorial:first", AnalyticsFile.Names(game.World, "step_name"));

        // The first of these calls ends the second step. The other finds no current step and must
        // add nothing to the log.
        runner.LateTick();
        runner.LateTick();
        Assert.Equal(["first run", "first stop", "second run", "second stop"], log);
        Assert.True(runner.IsStepCompleted(second));
        Assert.False(runner.TryToGetCurrent(out var current));
        Assert.Null(current);
    }

    [Fact]
    public void AnUnfinishedStepIsTickedWithTheFrameTimeAndPlaysAgainInTheNextLaunch()
    {
        var waiting = Step("waiting", done: false);
        var runner = Runner(waiting);
        runner.Initialize();
        // Gives the clock a frame time, which LateTick passes on to the step.
        game.Test.Step();
        runner.LateTick();
        Assert.Equal(["waiting run", $"waiting tick {game.World.Clock.Delta}"], log);

        log.Clear();
        // The waiting step has no true flag in the save, so a new runner starts it from the
        // beginning.
        Runner(waiting).Initialize();
        Assert.Equal(["waiting run"], log);
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "again run")]
    public void ASavedFlagDecidesWhetherAStepPlays(bool saved, string expected)
    {
        // A stored false counts like a missing entry: the step still plays. With true nothing is
        // logged, and joining an empty log gives the empty string.
        game.Get<ISaveLoad>().Save("tutorials", new Dictionary<string, bool> { ["again"] = saved });
        var runner = Runner(Step("again", done: false));
        runner.Initialize();
        Assert.Equal(expected, string.Join(',', log));
        // Asked with a freshly made description, so the answer has to be found by name.
        Assert.Equal(saved, runner.IsStepCompleted(Step("again", done: false)));
    }

    [Fact]
    public void TwoStepsOfOneNameShareTheirFlag()
    {
        // Ending the first twin sets the flag for both, so the second is passed over although it
        // is not done, and "after" starts in the same call.
        var runner = Runner(Step("twin", done: true), Step("twin", done: false), Step("after", done: false));
        runner.Initialize();
        runner.LateTick();
        Assert.Equal(["twin run", "twin stop", "after run"], log);
    }

    [Fact]
    public void AnEmptyListOrADescriptionOfNoStepLeavesTheRunnerIdle()
    {
        var empty = Runner();
        empty.Initialize();
        empty.LateTick();
        Assert.False(game.Get<ISaveLoad>().HasKey("tutorials"));

        // The described type is no tutorial step. The runner stays idle there and does not move on
        // to "later", as the empty log shows.
        var runner = Runner(new NoStepData { Name = "odd" }, Step("later", done: true));
        runner.Initialize();
        runner.LateTick();
        Assert.Empty(log);
        Assert.False(runner.IsStepCompleted(new NoStepData { Name = "odd" }));
    }

    private TutorialRunner Runner(params TutorialStepData[] steps) =>
        new(game.Get<ISaveLoad>(), game.Get<Container>(), new TutorialsList(steps), game.World.Clock);

    private LoggedStepData Step(string name, bool done) =>
        new()
        {
            Name = name,
            Done = done,
            Log = log,
        };

    private Dictionary<string, bool> Saved() => game.Get<ISaveLoad>().Load("tutorials", new Dictionary<string, bool>());

    public sealed class LoggedStepData : TutorialStepData
    {
        public required bool Done { get; init; }

        public required List<string> Log { get; init; }

        public override Type ClassType => typeof(LoggedStep);
    }

    public sealed class LoggedStep(LoggedStepData data) : TutorialStep(data)
    {
        public override bool IsCompleted => data.Done;

        public override void Run() => data.Log.Add($"{data.Name} run");

        public override void Stop() => data.Log.Add($"{data.Name} stop");

        public override void Tick(float deltaTime) => data.Log.Add($"{data.Name} tick {deltaTime}");
    }

    public sealed class NoStepData : TutorialStepData
    {
        public override Type ClassType => typeof(object);
    }
}
