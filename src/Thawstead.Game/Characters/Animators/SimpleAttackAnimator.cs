namespace Thawstead.Game.Characters.Animators;

/// <summary>Attacks at a speed of its own.</summary>
public sealed class SimpleAttackAnimator : UnarmedAttackAnimator
{
    public float AttackSpeed { get; init; } = 1;

    protected override float Pace => AttackSpeed;
}
