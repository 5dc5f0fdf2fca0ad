namespace Thawstead.Game.Characters.Animation;

/// <summary>Decides which of a character's animators may start a clip.</summary>
public sealed class AnimatorBrain
{
    private PriorityLayer currentLayer;
    private AnimatorBase? currentAnimator;

    /// <summary>A request that is granted also claims the character, until that animator stops playing.</summary>
    public bool PlayRequest(AnimatorBase animator)
    {
        if (currentAnimator is { IsDestroyed: false, IsPlaying: false })
            (currentLayer, currentAnimator) = (PriorityLayer.Base, null);
        if (animator.Priority < currentLayer)
            return false;
        (currentLayer, currentAnimator) = (animator.Priority, animator);
        return true;
    }
}
