/*
 * Runs a state machine over the clip player of its node. While enabled it is listed in the world's
 * animation, and each Advance updates the current state's behaviours and then tests that state's
 * exits in order. An open exit goes through Play, which leaves the old state, starts the new clip
 * and enters the new state.
 */
namespace Thawstead.Engine.Animation;

/// <summary>Moves the rig on its node by named states and parameters; it begins in its first state.</summary>
public sealed class StateAnimator(params AnimatorState[] states) : Component, IAnimated
{
    private readonly Dictionary<string, int> parameters = [];
    /// <summary>
    /// Leave does not clear this, so Current tells whether a state is active.
    /// </summary>
    private ClipState? playing;

    public AnimatorState? Current { get; private set; }

    private ClipPlayer Player => field ??= Node.Get<ClipPlayer>() ?? Node.Add(new ClipPlayer());

    private StateProgress Progress =>
        playing is null ? default : new(playing.Clip.Length, playing.Speed, playing.NormalizedTime);

    /// <summary>
    /// A parameter never set reads as 0, and so as false; flags and integers share one table.
    /// </summary>
    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => parameters[name] = value;

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    /// <summary>The first behaviour of a type on any state.</summary>
    public T? GetBehaviour<T>()
        where T : StateBehaviour => states.SelectMany(state => state.Behaviours).OfType<T>().FirstOrDefault();

    /// <summary>Enters a state, also the current one anew, at a share of its clip.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        // An unknown name leaves the present state running.
        if (Array.Find(states, state => state.Name == stateName) is not { } next)
        {
            Log.Warning($"{this} has no state '{stateName}'.");
            return;
        }
        // Must come before the new clip starts, so that OnLeave gets the progress of the outgoing
        // one.
        Leave();
        Current = next;
        playing = Player.PlayFrom(next.Transition, normalizedTime);
        foreach (var behaviour in next.Behaviours)
            behaviour.OnEnter(this, Progress);
    }

    void IAnimated.Advance(float seconds)
    {
        if (Current is not { } state || playing is null)
            return;
        for (var index = 0; index < state.Behaviours.Count; index++)
            state.Behaviours[index].OnUpdate(this, Progress);

        var hasEnded = playing.NormalizedTime >= playing.NormalizedEndTime;
        for (var index = 0; index < state.Exits.Count; index++)
        {
            var exit = state.Exits[index];
            // A missing condition gives null, which differs from false, so that exit is open.
            if ((hasEnded || !exit.WaitsForEnd) && exit.When?.Invoke(this) != false)
            {
                Play(exit.Target);
                // The remaining exits belong to the state just left.
                return;
            }
        }
    }

    protected override void OnEnable()
    {
        World.Animation.StateMachines.Add(this);
        // Disabling clears Current, so enabling again restarts at the first state; one entered by
        // Play beforehand is kept.
        if (Current is null)
            Play(states[0].Name);
    }

    protected override void OnDisable()
    {
        World.Animation.StateMachines.Remove(this);
        Leave();
    }

    private void Leave()
    {
        foreach (var behaviour in Current?.Behaviours ?? [])
            behaviour.OnLeave(this, Progress);
        Current = null;
    }
}
