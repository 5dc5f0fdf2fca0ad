/*
 * Turns a hero's upgrades into speed multipliers for its subclasses' clips, each a ratio to the
 * base value times the global speed. Construct has to run before a multiplier is asked for, since
 * both services are null until then.
 */
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Foundation.Time;

namespace Thawstead.Game.Characters.Animators;

/// <summary>A hero's animator whose clips keep pace with the upgrades and the global speed.</summary>
public abstract class GradedAnimator : AnimatorBase
{
    private IHeroGradesService grades = null!;
    private IAccelerationService acceleration = null!;

    public void Construct(IHeroGradesService gradesService, IAccelerationService accelerationService) =>
        (grades, acceleration) = (gradesService, accelerationService);

    public float GetMoveSpeedMultiplier() =>
        grades.GetMoveSpeedValue() / grades.GetBaseMoveSpeed() * acceleration.GlobalSpeed;

    /// <summary>
    /// The base is divided by the current value because this is a time: 2 seconds cut to 1 doubles
    /// the speed.
    /// </summary>
    protected float GetGatheringMultiplier(ItemType type) =>
        grades.GetBaseGatheringTime(type) / grades.GetGatheringTime(type) * acceleration.GlobalSpeed;

    protected float GetBuildMultiplier() =>
        grades.GetCurrentBuildSpeed() / grades.GetBaseBuildSpeed() * acceleration.GlobalSpeed;
}
