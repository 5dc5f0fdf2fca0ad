namespace Thawstead.Game.Events.Tutorial;

/// <summary>A step that offers the speed booster for free.</summary>
public sealed class SpeedBoosterStepData : BoosterStepData
{
    public override Type ClassType => typeof(SpeedBoosterStep);
}
