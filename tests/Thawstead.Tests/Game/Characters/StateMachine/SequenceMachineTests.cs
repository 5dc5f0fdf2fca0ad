/*
 * Checks the state machine's switches, exits, triggers and failures with small states that take
 * one second each. The machine is not driven by the world, so the Run helper updates it before
 * every world step. A running state is left to finish before a requested one takes over, which is
 * why many checks look at moments just before and just after one second.
 */
using System.Collections;
using Thawstead.Game.Characters.StateMachine;

namespace Thawstead.Tests.Game.Characters.StateMachine;

public sealed class SequenceMachineTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly SequenceMachine machine = new();
    private readonly Chore idle = new();
    private readonly Chore work = new();
    private readonly Chore flee = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void AnExitRunsItsCallbackFillsThePortsAndEntersTheLinkedState()
    {
        var load = 0;
        machine.AddSequence(idle, idle.Done, work);
        // The port reads the variable when work is entered. It sees 7 only if the exit's callback
        // runs first; in the other order it would be 0.
        machine.AddCallback(idle.Done, () => load = 7);
        machine.AddValuePort(work, work.Load, () => load);
        machine.EnterState(idle);
        Run(0.9f);
        Assert.Same(idle, machine.Current);

        Run(0.2f);
        Assert.Same(work, machine.Current);
        Assert.Equal(7, work.Load.Value);
    }

    [Fact]
    public void ASwitchWaitsForTheOldStateWhichTakesNoExitAndTheNewestRequestWins()
    {
        machine.AddSequence(idle, idle.Done, work);
        machine.EnterState(idle);
        // Both requests come while idle is busy. The later one replaces work, which is logged as
        // skipped, and when idle completes its own link to work is not followed either.
        machine.EnterState(work);
        machine.EnterState(flee);
        Run(0.5f);
        Assert.Same(idle, machine.Current);

        Run(0.6f);
        Assert.Same(flee, machine.Current);
        Assert.StartsWith("State skipped", Assert.Single(test.Entries).Text);
    }

    /// <summary>
    /// Without lists a trigger fires anywhere. An allow list confines it to the states named, and
    /// an ignore list bars those named.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("allow idle", true)]
    [InlineData("allow work", false)]
    [InlineData("ignore idle", false)]
    public void ATriggerRunsOnlyWhereItsListsLetIt(string? rule, bool fires)
    {
        var alarm = new Alarm();
        machine.AddTrigger(alarm, flee);
        if (rule == "ignore idle")
            machine.SetTriggerIgnoreState(alarm, idle);
        else if (rule is not null)
            machine.SetTriggerAllowState(alarm, rule == "allow idle" ? idle : work);
        machine.EnterState(idle);
        Run(0.1f);

        // Idle has most of its second left, so a trigger that fired shows up as the next state and
        // not yet as the current one.
        Assert.Equal(fires, machine.NextState == flee);
    }

    [Fact]
    public void AFailingRoutineIsLoggedAndItsStateFallsBackToTheDefault()
    {
        machine.EnterState(idle);
        // A routine may not yield a string, so this state fails once idle has given way to it. The
        // machine must log the failure and return to idle, not stay stuck.
        machine.EnterState(new Chore("nonsense"));
        Run(1.2f);

        Assert.Same(idle, machine.Current);
        Assert.Equal("yield String is not supported.", Assert.Single(test.TakeFailures()).Message);
    }

    [Fact]
    public void StoppingDropsAWaitingSwitch()
    {
        machine.EnterState(idle);
        machine.EnterState(work);
        // Both the running state and the request waiting behind it must go; otherwise work would
        // be entered during the next two seconds.
        machine.ClearAndStop();
        Run(2);

        Assert.Null(machine.Current);
    }

    private void Run(float seconds)
    {
        // The end is fixed before the loop, and the machine is updated before each step moves the
        // clock.
        for (var end = test.World.Clock.Time + seconds; test.World.Clock.Time < end; test.Step())
            machine.Update();
    }

    private sealed class Chore(object? yields = null) : State
    {
        public ExitPort Done { get; } = new();

        public ValuePort<int> Load { get; } = new();

        protected override void EnterStateEx() => StartRoutineInState(Work());

        private static IEnumerator TakeASecond()
        {
            yield return new WaitSeconds(1);
        }

        private IEnumerator Work()
        {
            // The nested routine runs to its end before the exit is taken, so a plain chore
            // completes after one second. A given value is yielded in its place.
            yield return yields ?? TakeASecond();
            StateCompleted(Done);
        }
    }

    private sealed class Alarm : Trigger
    {
        protected override void OnStartEx() => StartRoutineInState(Poll());

        private IEnumerator Poll()
        {
            // Fires once, as soon as the routine starts, so its lists are tested against the state
            // current at that moment.
            Invoke();
            yield break;
        }
    }
}
