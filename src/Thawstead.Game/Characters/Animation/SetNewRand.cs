using Thawstead.Engine.Animation;

namespace Thawstead.Game.Characters.Animation;

/// <summary>Draws which variant of its state an animator plays, each time the state is entered.</summary>
public sealed class SetNewRand : StateBehaviour
{
    public const string RandParameter = "Rand";
    public const string MaxRandParameter = "MaxRand";

    public override void OnEnter(StateAnimator animator, StateProgress progress) =>
        animator.SetInteger(
            RandParameter,
            animator.Node.World.CosmeticRandom.Integer(0, animator.GetInteger(MaxRandParameter))
        );
}
