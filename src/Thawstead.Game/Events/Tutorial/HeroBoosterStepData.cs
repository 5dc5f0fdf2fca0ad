namespace Thawstead.Game.Events.Tutorial;

/// <summary>A step that offers the helper booster for free.</summary>
public sealed class HeroBoosterStepData : BoosterStepData
{
    public override Type ClassType => typeof(HeroBoosterStep);
}
