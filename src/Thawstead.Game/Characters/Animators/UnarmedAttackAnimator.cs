using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Game.Characters.Animators;

/// <summary>Shows the blows and the fall of a fighter that holds no weapon.</summary>
public abstract class UnarmedAttackAnimator : AnimatorBase, IAttackAnimator
{
    public required IReadOnlyList<ClipTransition> Clips { get; init; }

    public required IReadOnlyList<ClipTransition> Die { get; init; }

    protected abstract float Pace { get; }

    public PlayingAnimation PlayAttack(WeaponType weaponType) => PlayAny(Clips, Pace);

    public PlayingAnimation PlayDie() => PlayAny(Die);

    public void StopAttack() { }
}
