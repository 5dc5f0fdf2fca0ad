namespace Thawstead.Game.Events.Cutscenes;

/// <summary>The figure just goes: the camp's own hero takes over.</summary>
public sealed class ImmediatelyResurrection : ResurrectionEvent
{
    public override void Init() { }

    public override Task Play()
    {
        Hero.Active = false;
        return Task.CompletedTask;
    }
}
