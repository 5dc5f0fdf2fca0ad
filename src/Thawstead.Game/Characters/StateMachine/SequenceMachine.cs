/*
 * Runs one state at a time and moves on when asked from outside, when a state takes a linked exit,
 * or when a trigger fires. All three ways go through EnterState, which records the target, asks
 * the current state to end and switches once it has wound down. Update steps the permitted
 * triggers, then the current state, then tries a switch that is still waiting. A link for a
 * state's DefaultExit has to be added before that state is first entered, or EnterState ties the
 * exit to the default state.
 */
using System.Diagnostics.CodeAnalysis;

namespace Thawstead.Game.Characters.StateMachine;

/// <summary>A brain's state machine: exits lead from state to state, and triggers cut in from the side.</summary>
public sealed class SequenceMachine
{
    private const string ForeignExit = "log error! todo";

    private readonly Dictionary<ExitPort, Action> callbacks = [];
    private readonly Dictionary<ExitPort, State> exitPortStates = [];
    private readonly Dictionary<ExitPort, Link> links = [];
    private readonly Dictionary<State, List<StateValuePort>> valuePorts = [];
    private readonly OrderedDictionary<Trigger, TriggerData> triggers = [];
    private State? defaultState;

    // What the waiting switch set out for; a later request moves only NextState.
    private State? requested;
    private bool isTransition;

    public State? Current { get; private set; }

    /// <summary>
    /// Keeps its value after the switch, when it equals Current, so with nothing waiting a
    /// trigger's two state checks look at the same state.
    /// </summary>
    public State? NextState { get; private set; }

    public bool IsPaused { get; set; }

    [MemberNotNullWhen(true, nameof(defaultState))]
    public bool IsRunning => defaultState is not null;

    public string? CurrentStateNameForInspector => Current?.GetType().Name;

    public string? NextStateNameForInspector => NextState?.GetType().Name;

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void AddSequence(State owner, ExitPort exitPort, State nextState)
    {
        exitPortStates[exitPort] = owner;
        exitPort.Taken += OnExitPortCalled;
        if (!links.TryAdd(exitPort, new Link(owner, nextState)))
            Log.Error("only 1 link for exit port");
    }

    public void AddTrigger(Trigger trigger, State? nextState)
    {
        if (!triggers.TryAdd(trigger, new TriggerData(nextState)))
            Log.Error($"Trigger {trigger.GetType().Name} already added!");
        else if (IsRunning)
            trigger.Start(OnTriggerCallback);
    }

    public void SetTriggerIgnoreState(Trigger trigger, State state) => DataOf(trigger)?.IgnoreStates.Add(state);

    public void SetTriggerAllowState(Trigger trigger, State state) => DataOf(trigger)?.AllowStates.Add(state);

    /// <summary>The callback runs when the machine follows the port's link, so never for a port without one.</summary>
    public void AddCallback(ExitPort exitPort, Action callback) =>
        callbacks[exitPort] = callbacks.GetValueOrDefault(exitPort) + callback;

    public void AddValuePort<T>(State state, ValuePort<T> valuePort, Func<T> getter)
    {
        valuePorts.TryAdd(state, []);
        // The lambda is needed because a getter of a value type does not convert to one that
        // returns object. It is called at each entry of the state, not here.
        valuePorts[state].Add(new StateValuePort(valuePort, () => getter()));
    }

    /// <summary>Switches as soon as the current state has wound down. The first state entered is the default one.</summary>
    public void EnterState(State? state)
    {
        if (state is not null)
        {
            if (!IsRunning)
                Run(state);
            // Run has set defaultState by now, so the first state entered is linked to itself and
            // starts over when its routines run out.
            if (!exitPortStates.ContainsKey(state.DefaultExit))
                AddSequence(state, state.DefaultExit, defaultState);
        }

        NextState = state;
        // A request made during a wait only replaces the target: if A is winding down for B and C
        // is asked for, the machine goes from A to C and B is never entered.
        if (isTransition)
            return;
        isTransition = true;
        requested = state;
        Current?.ForcedExitState();
        SwitchStateWhenFree();
    }

    public void Update()
    {
        if (IsPaused || !IsRunning)
            return;

        // The index lets a trigger's callback add another trigger, where a foreach would throw.
        // Current and NextState are read afresh each time, so a later trigger can redirect a
        // switch that an earlier one has just begun.
        for (var index = 0; index < triggers.Count; index++)
        {
            var (trigger, data) = triggers.GetAt(index);
            if (data.MayRun(Current, NextState))
                trigger.MoveNext();
        }
        Current?.MoveNext();
        SwitchStateWhenFree();
    }

    /// <summary>Stops the state, a waiting switch and, for good, the triggers.</summary>
    public void ClearAndStop()
    {
        Current?.ForcedExitState();
        Current?.StopAll();
        Current = null;
        isTransition = false;
        // Since defaultState stays set, a later EnterState does not call Run, and the triggers are
        // left without routines.
        foreach (var trigger in triggers.Keys)
            trigger.StopAll();
    }

    [MemberNotNull(nameof(defaultState))]
    private void Run(State state)
    {
        defaultState = state;
        foreach (var trigger in triggers.Keys)
            trigger.Start(OnTriggerCallback);
    }

    private void SwitchStateWhenFree()
    {
        if (isTransition && (Current?.HasWoundDown ?? true))
            Guard.Run(this, static machine => machine.SwitchState());
    }

    private void SwitchState()
    {
        // Cleared first, so that an EnterState made while the new state is being entered begins
        // its own switch instead of only replacing NextState.
        isTransition = false;
        if (requested != NextState)
            Log.Warning($"State skipped {requested}. Prev {Current}, Next {NextState}");

        Current = NextState;
        if (Current is null)
            return;
        UpdatePorts(Current);
        Current.EnterState();
    }

    private void UpdatePorts(State state)
    {
        if (!valuePorts.TryGetValue(state, out var ports))
            return;
        foreach (var (port, getMethod) in ports)
            port.Set(getMethod());
    }

    private void OnTriggerCallback(Trigger trigger)
    {
        if (triggers[trigger].NextState is { } target)
            EnterState(target);
    }

    private void OnExitPortCalled(ExitPort exitPort)
    {
        var link = links[exitPort];
        if (link.From != Current)
        {
            Log.Error(ForeignExit);
            return;
        }
        // Callbacks run while Current is still the state being left and before the next state's
        // ports are filled, so the getters see what they change.
        CallCallbacks(exitPort);
        EnterState(link.To);
    }

    private void CallCallbacks(ExitPort exitPort)
    {
        if (!callbacks.TryGetValue(exitPort, out var callback))
            return;
        if (exitPortStates[exitPort] == Current)
            callback();
        else
            Log.Error(ForeignExit);
    }

    private TriggerData? DataOf(Trigger trigger)
    {
        if (!triggers.TryGetValue(trigger, out var data))
            Log.Error($"Have no {trigger.GetType().Name} in SM");
        return data;
    }

    private readonly record struct Link(State From, State To);

    private readonly record struct StateValuePort(ObjectValuePort Port, Func<object?> GetMethod);

    private sealed record TriggerData(State? NextState)
    {
        public List<State?> IgnoreStates { get; } = [];

        public List<State?> AllowStates { get; } = [];

        /// <summary>
        /// While A winds down for B, a trigger has to be permitted in both. Null is a state too: it
        /// passes an empty AllowStates but no filled one.
        /// </summary>
        public bool MayRun(State? current, State? next) => NextState != current && Allows(current) && Allows(next);

        private bool Allows(State? state) =>
            (AllowStates.Count == 0 || AllowStates.Contains(state)) && !IgnoreStates.Contains(state);
    }
}
