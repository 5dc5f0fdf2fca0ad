/*
 * Starts a blow and returns its handle; StopAttack ends any effect the blow left running.
 */
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Game.Characters.Animators;

/// <summary>Shows a fighter's blows.</summary>
public interface IAttackAnimator
{
    PlayingAnimation PlayAttack(WeaponType weaponType);

    void StopAttack();
}
