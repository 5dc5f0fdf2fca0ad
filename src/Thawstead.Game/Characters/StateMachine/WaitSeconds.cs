using Thawstead.Engine.Time;

namespace Thawstead.Game.Characters.StateMachine;

/// <summary>Holds a brain's routine for seconds of game time, which the global speed does not shorten.</summary>
public sealed class WaitSeconds : IWait
{
    private readonly Clock clock = World.Current.Clock;
    private readonly double continueTime;

    public WaitSeconds(float seconds) => continueTime = clock.Time + seconds;

    public bool KeepWaiting => continueTime > clock.Time;
}
