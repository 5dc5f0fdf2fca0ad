namespace Thawstead.Game.Characters.StateMachine;

/// <summary>A typed input of a state; it holds nothing until the state is first entered.</summary>
public sealed class ValuePort<T> : ObjectValuePort
{
    public T Value { get; private set; } = default!;

    protected override void OnValueChanged() => Value = (T)ValueObject!;
}
