/*
 * Plays a hero's attack clips and switches the flame effect that goes with them. PlayAttack turns
 * the effect on for the flamethrower alone, and the end of a clip does not turn it off, so the
 * caller has to follow up with StopAttack, which does so whatever the weapon was.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Economy.Grades;

namespace Thawstead.Game.Characters.Animators;

/// <summary>Shows a hero swinging a torch or sweeping a flamethrower.</summary>
public sealed class HeroAttackAnimator : AnimatorBase, IAttackAnimator
{
    private IHeroGradesService gradesService = null!;

    public required IReadOnlyList<ClipTransition> Melee { get; init; }

    public required IReadOnlyList<ClipTransition> Flamethrower { get; init; }

    public required Node FlamethrowerFX { get; init; }

    public void Construct(IHeroGradesService gradesService) => this.gradesService = gradesService;

    public PlayingAnimation PlayAttack(WeaponType weaponType)
    {
        var spraysFire = weaponType == WeaponType.Flamethrower;
        if (spraysFire)
            FlamethrowerFX.Active = true;
        return PlayAny(spraysFire ? Flamethrower : Melee, gradesService.GetCurrentAttackTime());
    }

    public void StopAttack() => FlamethrowerFX.Active = false;
}
