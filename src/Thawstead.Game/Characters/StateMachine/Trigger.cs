namespace Thawstead.Game.Characters.StateMachine;

/// <summary>A condition that a brain polls beside its current state.</summary>
public abstract class Trigger : Iterable
{
    public event Action<Trigger>? Callback;

    public void Start(Action<Trigger> callback)
    {
        Callback = callback;
        OnStartEx();
    }

    /// <summary>Starts the polling routines.</summary>
    protected abstract void OnStartEx();

    protected void Invoke() => Callback?.Invoke(this);

    protected override void OnEmptyRoutines() { }
}
