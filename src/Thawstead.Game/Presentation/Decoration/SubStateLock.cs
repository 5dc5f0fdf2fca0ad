using Thawstead.Engine.Animation;

namespace Thawstead.Game.Presentation.Decoration;

/// <summary>Holds an animator's flag up for as long as the animator is in this state.</summary>
public sealed class SubStateLock(string boolName) : StateBehaviour
{
    public override void OnEnter(StateAnimator animator, StateProgress progress) => animator.SetBool(boolName, true);

    public override void OnLeave(StateAnimator animator, StateProgress progress) => animator.SetBool(boolName, false);
}
