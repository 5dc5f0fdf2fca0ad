namespace Thawstead.Engine.Animation;

/// <summary>Code that rides on one state of one <see cref="StateAnimator"/>.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(StateAnimator animator, StateProgress progress) { }

    public virtual void OnUpdate(StateAnimator animator, StateProgress progress) { }

    public virtual void OnLeave(StateAnimator animator, StateProgress progress) { }
}
