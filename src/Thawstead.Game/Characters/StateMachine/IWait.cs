namespace Thawstead.Game.Characters.StateMachine;

/// <summary>What a brain's routine may yield to be held until a condition ends.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}
