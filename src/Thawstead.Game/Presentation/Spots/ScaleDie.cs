using Thawstead.Engine.Tweens;
using Thawstead.Game.Economy.Spots;

namespace Thawstead.Game.Presentation.Spots;

/// <summary>Shrinks a spent spot away, and lets it swell back.</summary>
public sealed class ScaleDie(float dieAnimationTime, float restoreAnimationTime) : DieBehaviour
{
    public override Task PlayDie()
    {
        Node.KillTweens();
        return Node.ScaleTo(0, dieAnimationTime).Ended;
    }

    public override void SetDeadImmediately()
    {
        // A new spot is still swelling when the save says that it is spent.
        Node.KillTweens();
        Node.LocalScale = Vector3.Zero;
    }

    public override void Restore() => Node.ScaleTo(1, restoreAnimationTime).Eased(Ease.InOutBack);
}
