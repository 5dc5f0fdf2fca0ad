namespace Thawstead.Game.Characters.StateMachine;

/// <summary>An input of a state, filled just before the state is entered.</summary>
public abstract class ObjectValuePort
{
    public object? ValueObject { get; private set; }

    public void Set(object? value)
    {
        ValueObject = value;
        OnValueChanged();
    }

    protected abstract void OnValueChanged();
}
