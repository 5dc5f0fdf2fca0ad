namespace Thawstead.Game.Foundation.Triggers;

/// <summary>Fires on its first tick, which only a new game gives it.</summary>
public sealed class FirstLaunch : GameTrigger
{
    public override void Tick() => Shoot();
}
