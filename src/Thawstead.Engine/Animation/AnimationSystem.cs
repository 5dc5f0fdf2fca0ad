namespace Thawstead.Engine.Animation;

/// <summary>Advances timelines, then the clips they may have started, then the state machines that watch those.</summary>
internal sealed class AnimationSystem
{
    public Roster<IAnimated> Timelines { get; } = new();

    public Roster<IAnimated> Players { get; } = new();

    public Roster<IAnimated> StateMachines { get; } = new();

    public void Step(float seconds)
    {
        Advance(Timelines, seconds);
        Advance(Players, seconds);
        Advance(StateMachines, seconds);
    }

    private static void Advance(Roster<IAnimated> roster, float seconds)
    {
        foreach (var animated in roster)
            Guard.Run((animated, seconds), static step => step.animated.Advance(step.seconds));
    }
}
