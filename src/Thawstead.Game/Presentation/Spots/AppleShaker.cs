/*
 * When enabled, finds an apple tree less than 5 units away and starts a routine that strikes it
 * each time the hero's attack flag rises; with no such tree it does nothing.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;

namespace Thawstead.Game.Presentation.Spots;

/// <summary>Lets a staged figure shake the apple tree beside it, in time with its attack animation.</summary>
public sealed class AppleShaker(StateAnimator hero) : Component
{
    private const float Reach = 5;
    private const float UnanimatedDelay = 2;

    public bool Looped { get; init; } = true;

    protected override void OnEnable()
    {
        var tree = World
            .Scenes.FindAll<AppleImpact>()
            .Find(apple => Vector3.Distance(apple.Node.Position, Node.Position) < Reach);
        if (tree is not null)
            StartRoutine(DoImpactApple(tree));
    }

    private IEnumerator<Wait> DoImpactApple(AppleImpact tree)
    {
        // A figure without attack animation strikes once, after 2 seconds, whatever Looped says.
        if (hero.GetBehaviour<AttackAnimationBehaviour>() is not { } attack)
        {
            yield return Wait.Seconds(UnanimatedDelay);
            tree.Impact(Node.Position);
            yield break;
        }

        do
        {
            yield return Wait.Until(() => attack.WasAttackHappen);
            tree.Impact(Node.Position);
            // Waiting for the flag to fall keeps one attack from striking on several frames.
            yield return Wait.Until(() => !attack.WasAttackHappen);
        } while (Looped);
    }
}
