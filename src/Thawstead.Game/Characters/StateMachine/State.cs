namespace Thawstead.Game.Characters.StateMachine;

/// <summary>One activity of a brain. Its routines end it through an exit, or wind down when it is interrupted.</summary>
public abstract class State : Iterable
{
    public ExitPort DefaultExit { get; } = new();

    public bool IsInterrupted { get; private set; }

    public bool IsStateCompleted { get; private set; }

    /// <summary>Whether a forced exit has nothing left to wait for.</summary>
    internal bool HasWoundDown => IsStateCompleted || !IsAnyRoutines;

    public void EnterState()
    {
        IsInterrupted = false;
        IsStateCompleted = false;
        EnterStateEx();
    }

    /// <summary>Asks the routines to end; the state then takes no exit.</summary>
    public void ForcedExitState() => IsInterrupted |= !IsStateCompleted;

    /// <summary>Starts the state's routines.</summary>
    protected abstract void EnterStateEx();

    protected virtual void BeforeExitState() { }

    protected void StateCompleted(ExitPort exitPort)
    {
        BeforeExitState();
        IsStateCompleted = true;
        if (!IsInterrupted)
            exitPort.Invoke();
    }

    protected override void OnEmptyRoutines()
    {
        if (!IsStateCompleted)
            StateCompleted(DefaultExit);
    }
}
