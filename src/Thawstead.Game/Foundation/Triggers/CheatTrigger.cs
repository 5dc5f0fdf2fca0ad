namespace Thawstead.Game.Foundation.Triggers;

/// <summary>Fires whenever a developer asks, and is never saved.</summary>
public sealed class CheatTrigger : GameTrigger
{
    public void CallMe() => Shoot();
}
