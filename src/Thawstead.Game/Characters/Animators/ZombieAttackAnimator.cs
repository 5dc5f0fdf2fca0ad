namespace Thawstead.Game.Characters.Animators;

/// <summary>Attacks at the speed of the zombie's kind.</summary>
public sealed class ZombieAttackAnimator : UnarmedAttackAnimator
{
    private IAttackPace enemy = null!;

    protected override float Pace => enemy.AttackSpeed;

    public void Construct(IAttackPace enemy) => this.enemy = enemy;
}
