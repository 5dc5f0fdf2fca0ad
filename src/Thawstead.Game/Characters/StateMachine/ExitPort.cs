namespace Thawstead.Game.Characters.StateMachine;

/// <summary>A named way out of a state.</summary>
public sealed class ExitPort
{
    public event Action<ExitPort>? Taken;

    internal void Invoke() => Taken?.Invoke(this);
}
