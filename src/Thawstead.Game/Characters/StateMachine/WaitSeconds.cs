using Thawstead.Engine.Time;

namespace Thawstead.Game.Characters.StateMachine;

/// <summary>Holds a brain's routine for seconds of game time, which the global speed does not shorten.</summary>
public sealed class WaitSeconds : IWait
{
    private readonly Clock clock = World.Current.Clock;
    private readonly float seconds;
    private double continueTime;

    public WaitSeconds(float seconds)
    {
        this.seconds = seconds;
        Again();
    }

    public bool KeepWaiting => continueTime > clock.Time;

    /// <summary>The same wait from now, so that a polling loop makes no new one each time round.</summary>
    public WaitSeconds Again()
    {
        continueTime = clock.Time + seconds;
        return this;
    }
}
